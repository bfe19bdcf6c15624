namespace Shoreward.Engine;

/// <summary>Every asset of the game by name. An asset is made when it is first asked for.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, AssetReference> _references = [];

    public IEnumerable<string> Names => _references.Keys;

    /// <summary>Registers an asset, in place of any of the same name.</summary>
    public void Add<T>(string name, Func<T> make)
        where T : class => _references[name] = new AssetReference(name, typeof(T), make);

    public void AddTemplate(string name, Action<SceneObject> build) =>
        Add(name, () => new Template(name[(name.LastIndexOf('/') + 1)..], build));

    public bool Contains<T>(string name) => Reference(name)?.AssetType.IsAssignableTo(typeof(T)) ?? false;

    /// <summary>The one reference to the named asset, if there is such an asset.</summary>
    public AssetReference? Reference(string name) => _references.GetValueOrDefault(name);

    public T? Find<T>(string name)
        where T : class => Reference(name)?.Asset as T;

    public T Get<T>(string name)
        where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");
}
