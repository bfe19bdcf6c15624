namespace Shoreward.Game;

/// <summary>Plays the sounds of the screens.</summary>
public static class UISounds
{
    public static UISoundConfig Clips => Shortcut.Config.Audio.Sound.UI;

    public static void Play(AudioClip? clip) => Shortcut.Audio.PlaySound(clip);

    /// <summary>The common button sound.</summary>
    public static void Click() => Play(Clips.CommonBtn);
}
