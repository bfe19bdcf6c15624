/*
 * Swaps the house's body between its own material and a highlighted copy, with a short bounce, and
 * raises a stack of coins when the battle ends. PrepareMaterials must run first, since the swaps
 * use the two materials that it stores.
 */
namespace Shoreward.Game;

// The highlight of a house that can be tapped, and the coins that it shows when the battle is over.
public sealed partial class House
{
    private const float CoinSpacing = 2.5f;

    private Material _baseMaterial = null!;
    private Material _tapableMaterial = null!;
    private Material _currentMaterial = null!;
    private Tween? _scaleTween;

    public void SetTapableEffect(bool isTapable)
    {
        var wanted = isTapable ? _tapableMaterial : _baseMaterial;
        // Without this check, repeated calls with the same value would restart the bounce.
        if (wanted == _currentMaterial)
            return;
        _bodyNormal.Material = _currentMaterial = wanted;
        Bounce();
    }

    public void EndBattleDoFX(bool hasReward, bool isWin) => StartRoutine(ShowCoins(isAlive && hasReward && isWin));

    private void PrepareMaterials()
    {
        _currentMaterial = _baseMaterial = _bodyNormal.Material;
        _tapableMaterial = Shortcut.Config.Materials.HouseTapable.Copy();
        // Gives the highlight this house's own texture, so only the material's other settings
        // change its look.
        _tapableMaterial.MainTexture = _baseMaterial.MainTexture;
    }

    private void DoRecoverDoneEffect()
    {
        _bodyNormal.Material = _tapableMaterial;
        Bounce().OnDone(() => _bodyNormal.Material = _baseMaterial);
    }

    private Tween Bounce()
    {
        // A bounce cut off midway leaves the house stretched, so the scale is reset before the
        // next one starts.
        _scaleTween?.Kill();
        Transform.LocalScale = Vector3.One;
        return _scaleTween = Transform
            .TweenScale(new Vector3(1, 1.1f, 1), 0.15f)
            .Linear()
            .Looped(2, LoopStyle.BackAndForth)
            .OnRealTime();
    }

    private IEnumerable<Resume> ShowCoins(bool areEarned)
    {
        var step = Vec.Up * CoinSpacing;
        // Starts one step higher when the recovery sign is showing, to keep clear of it. A reward
        // of 3 puts coins at 0, 2.5 and 5 above this place, after 0.5, 0.75 and 1 second.
        var place = _recoverHead.Transform.Position + (_recoverHead.SceneObject.IsActive ? step : Vector3.Zero);
        var template = Shortcut.Config.Templates.HouseCoinHeadTemplate;

        yield return Resume.After(0.5f);
        for (var i = 0; i < _coinReward; i++)
        {
            if (i > 0)
                yield return Resume.After(0.25f);
            template.Create(Transform).Get<CoinHead>()!.Show(place + step * i, areEarned);
        }
    }
}
