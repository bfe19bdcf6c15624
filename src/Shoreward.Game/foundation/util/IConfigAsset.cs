namespace Shoreward.Game;

/// <summary>A named piece of configuration. Records that refer to it share it, and so do their clones.</summary>
public interface IConfigAsset
{
    string Name { get; set; }
}
