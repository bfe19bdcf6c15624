namespace Shoreward.Game;

/// <summary>One card for each kind of chest.</summary>
public sealed class ShopChestPane : Pane
{
    internal readonly List<ShopChestUI> _chestUIs = [.. Enum.GetValues<ChestID>().Select(id => new ShopChestUI(id))];
    private readonly Action<object?> _onChestChange;

    public ShopChestPane()
    {
        _onChestChange = _ => RefreshCards();
        Add(new Row(spacing: Gap.Medium).Holding([.. _chestUIs]).Stretch());
    }

    protected override void OnSetup()
    {
        base.OnSetup();
        foreach (var chestID in Enum.GetValues<ChestID>())
            _chestUIs[chestID.QvIndex()].Setup(chestID);
    }

    protected override void OnShow()
    {
        base.OnShow();
        RefreshCards();
    }

    protected override void OnEnabled()
    {
        EventDispatcher.RegisterListener(EventID.ChestChange, _onChestChange);

        // The shop has reopened on this pane. A purchase in the codex may have changed the odds meanwhile.
        if (IsOpen)
            RefreshCards();
    }

    protected override void OnDisabled() => EventDispatcher.RemoveListener(EventID.ChestChange, _onChestChange);

    private void RefreshCards()
    {
        foreach (var card in _chestUIs)
            card.Refresh();
    }
}
