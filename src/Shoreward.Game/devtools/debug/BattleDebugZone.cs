/*
 * Shows the island's details and toggles the double-speed effect for testing a battle. The switch
 * state lives in the time-scale service and not here, so Refresh reads it back for the button's
 * text and colour. The constructor leaves the labels without text, so OnShow must run when the
 * strip appears.
 */
namespace Shoreward.Game;

/// <summary>A developer's strip in the battle window: which island this is, and a switch for double speed.</summary>
public sealed class BattleDebugZone : Row
{
    internal readonly Label _x2Txt;
    internal readonly Button _x2Btn;
    internal readonly Label _islandInfoTxt;

    public BattleDebugZone()
        : base(spacing: Gap.Small) =>
        Children = [
            _islandInfoTxt = new Label(Style.LightSmall with { Align = Anchor.Right }),
            _x2Btn = new Button(null, X2BtnPressed)
                .Dressed("plain")
                .Sized(Buttons.Height)
                .Holding(_x2Txt = new Label(Style.InkButton).At(Anchor.Center, 0, 6)),
        ];

    private static TimescaleService Speed => GameManager.Ins.Wingman.timeScale;
    private static bool IsDoubled => Speed.GetAffectStatus(TimescaleService.AffectID.DebugX2);

    public void OnShow() => Refresh();

    public void X2BtnPressed()
    {
        // Flips the current state first; Refresh must follow, or the button would still show the
        // old speed.
        Speed.TurnAffect(TimescaleService.AffectID.DebugX2, !IsDoubled);
        Refresh();
    }

    public void Refresh()
    {
        (_x2Txt.Text, _x2Btn.Color) = IsDoubled ? ("x2", Color.Green) : ("x1", Color.White);
        // A story battle puts its campaign number before the name, as in "3.Name" on the second
        // line; other battles show the name alone.
        var (battle, name) = (Shortcut.BattleInfo, Shortcut.CurrentIsland.Name);
        _islandInfoTxt.Text = battle.IsStory
            ? $"{battle.IslandID}\n{battle.iCampaign}.{name}"
            : $"{battle.IslandID}\n{name}";
    }
}
