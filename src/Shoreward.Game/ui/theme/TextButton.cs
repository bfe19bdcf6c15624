namespace Shoreward.Game;

/// <summary>A button with a caption that shrinks to fit and an optional icon before it.</summary>
public sealed class TextButton : Button
{
    internal TextButton(string colour, TextStyle style, string? term, Action? clicked, string? icon)
        : base(null, clicked)
    {
        Icon = icon is null ? Art.Square(52).Hidden() : Art.Icon(icon, 52);
        Caption = new Label(style) { Term = term };
        this.Dressed(colour).Sized(Buttons.Width, Buttons.Height).Named(term ?? nameof(TextButton));
        Add(new Row(spacing: Gap.Small) { Icon, Caption }.Stretch(new Insets(20, 4, 20, 16)));
    }

    public Image Icon { get; }

    public Label Caption { get; }

    /// <summary>The larger size, for a main action that stands alone over the world.</summary>
    public TextButton Enlarged()
    {
        Icon.Sized(72);
        Caption.Style = Caption.Style with { Size = 46 };
        return this.Sized(340, 132);
    }
}
