namespace Core.Data;

/// <summary>The base of a game's saved data: its three volumes, from 0 to 1.</summary>
public abstract class GameDataStoreBase : IDataStore
{
    public float masterVolume = 1;
    public float sfxVolume = 1;
    public float musicVolume = 1;

    public abstract void PreSave();

    public abstract void PostLoad();
}
