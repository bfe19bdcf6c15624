namespace Shoreward.Game;

/// <summary>A coin over a house at the end of a battle: bright when it is earned, grey when it is not.</summary>
public sealed class CoinHead : FloatingHead
{
    internal SpriteRenderer _sprite = null!;

    public void Show(Vector3 position, bool isActive)
    {
        Transform.Position = position;
        TakeCamera();
        if (!isActive)
            _sprite.Material = Shortcut.Config.Materials.UiGrayscale;

        var fullSize = Transform.LocalScale.X;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(fullSize, 0.25f);
        BattleSounds.Play(sounds => sounds.EndGameHouseCoinShow);
    }

    protected override void OnFrame() => FaceCamera();
}
