/*
 * Shows one team by placing a commander and a soldier on their markers, each from a template
 * loaded on demand. ChangeTeam cancels the token of the team before and starts ShowTeam, which
 * replaces both models side by side and then gives them the team. Loads are not stopped by the
 * token; it is checked after each wait, so a late result is dropped. Upgrades play on the models
 * in place, except a new class, which may need another soldier model first. ClearHome releases
 * what was loaded since Setup.
 */
namespace Shoreward.Game;

/// <summary>The little stage behind the formation screen: one team's commander, its flag and one of its soldiers.</summary>
public sealed class HomeStage : SceneComponent
{
    private const float FlagRise = 5;
    private const float FlagRiseSeconds = 0.25f;

    internal Transform _troopsHolder = null!;
    internal Transform _commanderMarker = null!;
    internal Transform _defenderMarker = null!;
    internal Transform _flagMarker = null!;
    private FormationWindow? _formationWindow;
    private ProgressTeam _team = null!;
    private CancellationTokenSource _cancel = new();
    /// <summary>
    /// Set before its load starts. A reference with no model beside it therefore means that the
    /// load is under way, failed or was dropped, and the next ReplaceCommander asks again.
    /// </summary>
    private AssetReference? _commanderAR;
    private HomeStageDefender? _commander;
    private SceneObject? _flag;
    private AssetReference? _defenderAR;
    private HomeStageDefender? _defender;
    private HashSet<AssetReference> _loadedARs = [];
    private Tween? _flagTween;

    public FormationWindow? FormationWindow => _formationWindow;

    private static AssetLoader Loader => GameManager.Ins.Wingman.assetLoader;
    private static TroopsAssetConfig Models => Shortcut.Config.Assets.Troops;

    public void SetVisible(bool isVisible) => SceneObject.SetActive(isVisible);

    public void Setup(FormationWindow formationWindow)
    {
        _formationWindow = formationWindow;
        (_commanderAR, _commander, _defenderAR, _defender) = (null, null, null, null);
        _loadedARs = [];
        _cancel = new CancellationTokenSource();
    }

    /// <summary>Starts showing a team. Whatever is still loading for an earlier one is thrown away when it arrives.</summary>
    public void ChangeTeam(ProgressTeam team)
    {
        _team = team;
        _cancel.Cancel();
        _cancel = new CancellationTokenSource();
        ShowTeam(_cancel.Token).Forget();
    }

    public void OnTeamUpgraded(HomeStageUpgradeID upgradeID)
    {
        // The soldier's model depends on class and level, so the celebration has to wait for the
        // new model.
        if (upgradeID == HomeStageUpgradeID.ClassUp)
        {
            ShowNewClass(_cancel.Token).Forget();
            return;
        }

        _commander?.OnTeamUpgraded(upgradeID);
        _defender?.OnTeamUpgraded(upgradeID);
        // Raises the flag only if it is hidden and the team has energy again. With the commander
        // still loading there is no flag yet, and ReplaceCommander sets it by the same energy
        // test.
        if (upgradeID == HomeStageUpgradeID.Recover && _flag is { IsActive: false } && _team.energy > 0)
            RaiseFlag(_flag);
    }

    public async Task ClearHome()
    {
        // Keeps loads that finish during the waits below from placing models whose templates are
        // being released.
        _cancel.Cancel();
        // Walks a copy, because a load requested during an await adds to the set, and that would
        // break the enumeration.
        foreach (var reference in _loadedARs.ToArray())
        {
            // A load that is still on its way would put its model back in the cache after the release. Asking for the
            // asset instead would load once more a model that failed.
            if (Loader.PendingLoad(reference) is { } load)
                await load;
            Loader.RequestReleaseAsset(reference);
        }
    }

    protected override void OnCreate() => SetVisible(false);

    protected override void OnDestroyed() => _flagTween?.Kill();

    private async Task ShowTeam(CancellationToken cancel)
    {
        await Task.WhenAll(ReplaceCommander(cancel), ReplaceDefender(cancel));
        if (cancel.IsCancellationRequested)
            return;
        _commander?.SetNewTeam(_team);
        _defender?.SetNewTeam(_team);
    }

    /// <summary>
    /// SetNewTeam comes before the celebration, so that the new model knows which resting pose to
    /// return to. If the model was already the right one, ReplaceDefender keeps it and the
    /// celebration plays on it.
    /// </summary>
    private async Task ShowNewClass(CancellationToken cancel)
    {
        await ReplaceDefender(cancel);
        if (cancel.IsCancellationRequested)
            return;
        _defender?.SetNewTeam(_team);
        _defender?.OnTeamUpgraded(HomeStageUpgradeID.ClassUp);
    }

    private async Task ReplaceCommander(CancellationToken cancel)
    {
        var wanted = Models.GetCommanderAR(_team.commanderID);
        // A change between teams with the same commander keeps the model and only updates the flag
        // below.
        if (wanted != _commanderAR || _commander is null)
        {
            // The flag is a child of the commander and goes with it, so its field is cleared in
            // the same step.
            _commander?.SceneObject.Destroy();
            (_commanderAR, _commander, _flag) = (wanted, null, null);
            if (await Load(wanted) is not { } template || cancel.IsCancellationRequested)
                return;
            _commander = Place(template, _commanderMarker, DefenderID.Commander);
            _flag = FindFlag(_commander.Transform);
        }

        // A rise still running would go on moving the flag after it is put on its marker.
        _flagTween?.Kill();
        _flag?.SetActive(_team.energy > 0);
        _flag?.Transform.Position = _flagMarker.Position;
    }

    private async Task ReplaceDefender(CancellationToken cancel)
    {
        var wanted = Models.GetDefenderAR(_team.classID, _team.classLevel);
        if (wanted == _defenderAR && _defender is not null)
            return;

        _defender?.SceneObject.Destroy();
        (_defenderAR, _defender) = (wanted, null);
        if (await Load(wanted) is not { } template || cancel.IsCancellationRequested)
            return;

        // An upgrade can overtake the team's own change, and then two loads compete for the one place.
        if (wanted == _defenderAR)
            _defender ??= Place(template, _defenderMarker, _team.classID);
    }

    private Task<Template?> Load(AssetReference reference)
    {
        // Noted before the load finishes, so that ClearHome can find and await one still on its
        // way. Failed loads stay listed too, and releasing them does nothing.
        _loadedARs.Add(reference);
        return Loader.GetAsset(reference);
    }

    /// <summary>
    /// The template must carry a Defender. OnSpawn finds the animator, so it has to run before the
    /// model is given a team or an upgrade.
    /// </summary>
    private HomeStageDefender Place(Template template, Transform marker, DefenderID defenderID)
    {
        var model = template.Create();
        model.Get<Defender>()!.SetupAsHomeStageDefender();
        var placed = model.Add<HomeStageDefender>();
        (model.Transform.Position, model.Transform.Rotation) = (marker.Position, marker.Rotation);
        model.Transform.SetParent(_troopsHolder);
        placed.OnSpawn(defenderID);
        return placed;
    }

    private static SceneObject? FindFlag(Transform model)
    {
        // Takes the last child whose name starts with "Flag", case included: "FlagRed" matches,
        // "flag" does not. Without a match the commander is shown with no flag.
        var flag = model.Children.LastOrDefault(child =>
            child.SceneObject.Name.StartsWith("Flag", StringComparison.Ordinal)
        );
        if (flag is null)
            Log.Error("Flag not found!");
        return flag?.SceneObject;
    }

    private void RaiseFlag(SceneObject flag)
    {
        flag.SetActive(true);
        _flagTween?.Kill();
        // Starts 5 units under the marker and covers them in 0.25 seconds. The tween is kept so
        // that a new team or the stage's destruction can kill it.
        flag.Transform.Position = _flagMarker.Position + Vec.Down * FlagRise;
        _flagTween = flag.Transform.TweenMove(_flagMarker.Position, FlagRiseSeconds);
    }
}
