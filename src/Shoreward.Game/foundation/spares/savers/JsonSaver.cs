namespace Core.Data;

/// <summary>Saves an object as compact JSON.</summary>
public class JsonSaver<T>(string filename) : FileSaver<T>(filename)
{
    public override void Save(T data)
    {
        // Before the file is opened, so that an object that cannot be written does not cost the old save.
        var json = SaveJson.Write(data);
        using var writer = GetWriteStream();
        writer.Write(json);
    }

    public override bool Load(ref T? data)
    {
        if (!File.Exists(m_Filename))
        {
            data = default;
            return false;
        }

        using var reader = GetReadStream();
        data = SaveJson.Read<T>(reader.ReadToEnd());
        return true;
    }
}
