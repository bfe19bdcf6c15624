/*
 * Fills one canvas with a headline, a grid of sentences and a row of images, then saves it as a
 * single picture. The image samples share one inline SVG tile, so differences between them come
 * from the way each is drawn.
 */
namespace Shoreward.Harness;

/// <summary>Text in every script and each way of drawing an image.</summary>
internal static class ToolkitShots
{
    private const string Tile = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">
          <rect x="3" y="3" width="90" height="90" rx="26" fill="#2A9D8F" stroke="#23303F" stroke-width="6"/>
          <path d="M48 34 60 60H36Z" fill="#F2B134"/>
        </svg>
        """;

    /// <summary>
    /// Eight sentences fill the grid's four columns in two even rows. The first one also tries the
    /// markup for colour, bold and an inline sprite.
    /// </summary>
    private static readonly string[] Sentences =
    [
        "Hold the beach for <color=red>25 <sprite=0></color> and keep <b>every</b> house standing until dawn.",
        "Giữ vững bãi biển và bảo vệ mọi ngôi nhà cho đến rạng đông.",
        "Удержите берег и сохраните все дома до самого рассвета.",
        "守住海滩，保护每一座房屋，直到黎明到来。袭击者就要登陆了！",
        "浜辺を守り、夜明けまで「すべての家」を守り抜け。直ちに出撃！",
        "해변을 지키고 새벽까지 모든 집을 보호하세요. 약탈자가 옵니다!",
        "ปกป้องชายหาด และรักษาบ้านทุกหลังไว้ จนถึงรุ่งสางให้ได้นะ ผู้บัญชาการ",
        "समुद्र तट की रक्षा करें और भोर तक हर घर को सुरक्षित रखें।",
    ];

    [Shots("toolkit")]
    private static void Take(Studio studio)
    {
        using var run = new HeadlessRun();
        var plain = new Sprite("Plain", new VectorPicture(() => Tile), new Vector2(96));
        // The border of 32 cuts the 96-unit tile into thirds. The rounded corners end at 3 + 26 =
        // 29, inside the border, and the triangle lies within the middle third, so stretching the
        // tile leaves the corners whole. A larger rx in the SVG needs a larger border.
        var sliced = new Sprite("Sliced", plain.Picture, plain.Size) { Border = new Vector4(32) };
        var ink = new TextStyle(34, Color.Hex("#23303F")) { Align = Anchor.TopLeft };
        var light = new TextStyle(64, Color.White)
        {
            Bold = true,
            Serif = true,
            Outline = 4,
            Shadow = Color.Black.WithAlpha(0.4f),
        };
        // The first sentence's sprite=0 is an index into this list, so it must be filled before
        // the labels are shown.
        Label.InlineSprites = [plain];

        // The canvas joins the running scene when it is made, so the reference can be dropped.
        _ = new Canvas
        {
            new Image(Color.Hex("#F4E9D0")).Stretch(),
            new Column(spacing: 40)
            {
                new Label(light, "Raiders sighted! 敌袭 ศัตรู"),
                new Grid(columns: 4, new Vector2(420, 190), spacing: 30).Holding([
                    .. Sentences.Select(text => new Label(ink, text)),
                ]),
                new Row(spacing: 30)
                {
                    new Image(sliced).Sized(300, 120),
                    new Image(sliced) { FillMode = FillMode.Horizontal, FillAmount = 0.6f }.Sized(300, 40),
                    new Image(plain) { FillMode = FillMode.Radial, FillAmount = 0.7f },
                    new Image(plain) { Material = new Material("Grey", Shading.Grey) },
                    new Image(plain) { IsTiled = true }.Wide(240),
                    new Image(plain) { Covers = true }.Sized(200, 100),
                    new Image(Color.White) { new Label(light, "Clipped") }
                        .Sized(160, 100)
                        .Clipping(),
                },
            },
        };
        // The canvas needs a frame to be laid out and drawn before it is captured.
        run.Step();
        studio.Save("widgets");
    }
}
