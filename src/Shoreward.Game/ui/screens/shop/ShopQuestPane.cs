/*
 * Shows a fixed parchment with a map and a coming-soon title, and holds no state.
 */
namespace Shoreward.Game;

/// <summary>The place kept for quests.</summary>
public sealed class ShopQuestPane : Pane
{
    public ShopQuestPane() =>
        Add(
            Panels
                .Parchment(760, Art.Icon("map", 200), new Label(Style.Title) { Term = "ui/shop-coming-soon" })
                .At(Anchor.Center, 0, 60)
        );
}
