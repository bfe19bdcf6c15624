namespace Core.Data;

/// <summary>Keeps one object between runs.</summary>
public interface IDataSaver<T>
{
    void Save(T data);

    /// <summary>False, and no data, when nothing has been saved.</summary>
    bool Load(ref T? data);

    void Delete();
}

/// <summary>Saved data with work to do around its saving and loading.</summary>
public interface IDataStore
{
    void PreSave();

    void PostLoad();
}
