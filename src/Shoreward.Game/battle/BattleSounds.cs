namespace Shoreward.Game;

/// <summary>Plays a clip of the battle's sound configuration.</summary>
internal static class BattleSounds
{
    public static void Play(Func<BattleSoundConfig, AudioClip?> choose) =>
        Shortcut.Audio.PlaySound(choose(Shortcut.Config.Audio.Sound.Battle));
}
