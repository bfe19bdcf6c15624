/*
 * Checks how vector drawings are completed with the drawings they place, that those parsed ahead
 * match what the sprites read later, and that an unknown name is reported with its file.
 */
namespace Shoreward.Tests;

public class DrawingTests
{
    private readonly DrawingLibrary _drawings = new(ContentFolder.Shipped);

    [Fact]
    public void APlacedDrawingBringsTheDrawingsThatItPlacesOnceEach()
    {
        var svg = _drawings.Framed("banner", "Archer");

        // Splitting on the id gives one piece more than there are matches, so a single piece after
        // the first means that "arrow" is defined exactly once.
        Assert.Single(svg.Split("id=\"arrow\"").Skip(1));
        Assert.DoesNotContain("#emblem", svg);
    }

    [Fact]
    public void TheDrawingsParsedAheadAreTheVeryDocumentsThatTheirSpritesHandOut()
    {
        var content = TestGame.Shipped;
        var handedOut = content
            .Folder.Files("sprites", "*.svg")
            .Select(file => content.Catalog.Get<Sprite>(file["sprites/".Length..^".svg".Length]).Picture)
            .Cast<VectorPicture>()
            .Select(picture => picture.ReadSvg())
            .ToHashSet();

        var placing = content.PlacingDrawings().ToList();

        Assert.NotEmpty(placing);
        // Membership compares the text, so one differing character fails; the message shows only
        // the first 100.
        Assert.All(placing, svg => Assert.True(handedOut.Contains(svg), svg[..100]));
    }

    [Fact]
    public void AnUnknownDrawingNamesTheFileThatPlacedIt()
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg"><use href="#huose"/></svg>""";

        var fault = Assert.Throws<ContentException>(() => _drawings.Complete("sprites/ui/village.svg", svg));

        Assert.Equal("content/sprites/ui/village.svg: there is no drawing named \"huose\"", fault.Message);
    }
}
