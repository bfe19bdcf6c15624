using System.Text;

namespace Orvek.Util;

/// <summary>Records as bytes. The bytes hold values only, so they can never choose which type gets built.</summary>
public static class DataUtil
{
    public static byte[]? ToByteArray(object? obj) =>
        obj is null ? null : Encoding.UTF8.GetBytes(Orvek.ZorvSave.SaveJson.Write(obj));

    public static T? FromByteArray<T>(byte[]? data)
    {
        if (data is null)
            return default;

        try
        {
            return Orvek.ZorvSave.SaveJson.Read<T>(Encoding.UTF8.GetString(data));
        }
        catch (Exception error)
        {
            Log.Error($"Fetch data FromByteArray caught exception {error}");
            return default;
        }
    }
}
