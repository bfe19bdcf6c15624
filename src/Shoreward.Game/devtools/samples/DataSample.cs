namespace Orvek.ZorvSave;

/// <summary>Sample data for trying the save helper.</summary>
public sealed class DataSample
{
    public int soThuNhat = 10;
    public int[] soThuHai = [11, 12, 14];
    public DataSampleSub sampleSaveSub = new();
}

/// <summary>A nested sample record with a counter.</summary>
public sealed class DataSampleSub
{
    public AttackerInt wallet = [];
    public int soThuNhat = 30;

    public DataSampleSub()
    {
        foreach (var attacker in Enum.GetValues<AttackerID>())
            wallet[attacker] = Chance.Range(0, 100000);
    }

    /// <summary>A count for each raider kind.</summary>
    public sealed class AttackerInt : EnumCounter<AttackerID>;
}
