/*
 * Loads the store on creation, applies its volumes to the mixer on the first frame, and writes it
 * back when SetVolumes is told to save. LoadData sets both the saver and the store, so reading
 * volumes or saving works only after OnCreate, and an override of that must call the base.
 */
namespace Core.Data;

/// <summary>The base of a game manager that keeps its data and volumes in an enciphered file.</summary>
public abstract class GameManagerBase<TGameManager, TDataStore> : PersistentSingleton<TGameManager>
    where TGameManager : GameManagerBase<TGameManager, TDataStore>
    where TDataStore : GameDataStoreBase, new()
{
    private const string k_SavedGameFile = "save";

    public MixingDesk? gameMixer;
    public string? masterVolumeParameter;
    public string? sfxVolumeParameter;
    public string? musicVolumeParameter;
    protected JsonSaver<TDataStore> m_DataSaver = null!;
    protected TDataStore m_DataStore = null!;

    public virtual void GetVolumes(out float master, out float sfx, out float music) =>
        (master, sfx, music) = (m_DataStore.masterVolume, m_DataStore.sfxVolume, m_DataStore.musicVolume);

    public virtual void SetVolumes(float master, float sfx, float music, bool save)
    {
        // Without a mixer nothing is stored either, even when save is true.
        if (gameMixer is null)
            return;

        Set(masterVolumeParameter, master);
        Set(sfxVolumeParameter, sfx);
        Set(musicVolumeParameter, music);
        if (save)
        {
            (m_DataStore.masterVolume, m_DataStore.sfxVolume, m_DataStore.musicVolume) = (master, sfx, music);
            SaveData();
        }

        void Set(string? parameter, float volume)
        {
            // The clamp keeps the logarithm's argument between 1 and 90. A volume of 0.5 gives
            // ln(45.5) / 4.4998 * 80 - 80, about -12 decibels.
            if (!string.IsNullOrEmpty(parameter))
                gameMixer.TrySet(parameter, LogarithmicDbTransform(Math.Clamp(volume, 0, 1)));
        }
    }

    /// <summary>Takes a volume of 0 to -80 decibels and one of 1 to 0.</summary>
    protected static float LogarithmicDbTransform(float volume) => MathF.Log(volume * 89 + 1) / 4.4998097f * 80 - 80;

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadData();
    }

    protected override void OnFirstFrame() =>
        SetVolumes(m_DataStore.masterVolume, m_DataStore.sfxVolume, m_DataStore.musicVolume, save: false);

    protected virtual void SaveData() => m_DataSaver.Save(m_DataStore);

    protected void LoadData()
    {
        m_DataSaver = new EncryptedJsonSaver<TDataStore>(k_SavedGameFile);
        // Stays null both when there is no file and when reading throws, so either case ends in a
        // new store.
        TDataStore? loaded = null;
        try
        {
            m_DataSaver.Load(ref loaded);
        }
        catch (Exception)
        {
            Log.Info("Failed to load data, resetting");
        }

        m_DataStore = loaded ?? new TDataStore();
        // Writes the defaults straight away, which also replaces a file that could not be read.
        if (loaded is null)
            SaveData();
    }
}
