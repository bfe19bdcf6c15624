using SkiaSharp;

namespace Shoreward.Harness;

/// <summary>Takes the pictures of one set. They show the running <see cref="HeadlessRun"/>, at its screen size.</summary>
public sealed class Studio(HiddenScreen screen, string folder, string filter)
{
    internal HiddenScreen Screen => screen;

    /// <summary>Adds a camera that looks at a point, showing <paramref name="halfHeight"/> units above and below it.</summary>
    public static Camera Look(
        Vector3 focus,
        float halfHeight,
        float yaw = -45,
        float pitch = 38,
        Color? background = null
    )
    {
        var camera = new SceneObject("Studio camera").Add(
            new Camera { Order = 100, Background = background ?? Color.Hex("#9FC4D6") }
        );
        Aim(camera, focus, halfHeight, yaw, pitch);
        return camera;
    }

    public static void Aim(Camera camera, Vector3 focus, float halfHeight, float yaw = -45, float pitch = 38)
    {
        camera.OrthoSize = halfHeight;
        camera.Transform.Rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Transform.Position = focus - camera.Transform.Forward * 60;
    }

    /// <summary>Whether the command's filter asks for this picture. Ask before an expensive set-up.</summary>
    public bool Wants(string name) => name.Contains(filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes the screen as it is now.</summary>
    public void Save(string name)
    {
        if (!Wants(name))
            return;

        using var bitmap = screen.Capture();
        Write(name, bitmap);
    }

    /// <summary>Starts a grid of labelled pictures, which is written when it is disposed.</summary>
    public ContactSheet Sheet(string name, int columns) => new(this, name, columns);

    internal void Write(string name, SKBitmap bitmap)
    {
        var path = Path.Combine(folder, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        Console.WriteLine(path);
    }
}
