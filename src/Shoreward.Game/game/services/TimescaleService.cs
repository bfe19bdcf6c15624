namespace Shoreward.Game;

/// <summary>The speed of the game, as the product of every affect that is switched on.</summary>
public sealed class TimescaleService
{
    private readonly bool[] _affects = new bool[Enum.GetValues<AffectID>().Length];
    private readonly float[] _affectsMultipler =
    [
        Constant.Timescale.select,
        Constant.Timescale.pause,
        Constant.Timescale.debugX2,
    ];

    public enum AffectID
    {
        TroopSelect,
        Pause,
        DebugX2,
    }

    /// <summary>Switches every affect off. Only the game manager and the service holder may ask, by naming themselves.</summary>
    public void Reset(GameManager? commander0, Wingman? commander1)
    {
        if (!commander0.Exists() && !commander1.Exists())
            return;
        Array.Clear(_affects);
        Apply();
    }

    public void TurnAffect(AffectID affectID, bool isOn)
    {
        if (GetAffectStatus(affectID) == isOn)
            return;
        _affects[(int)affectID] = isOn;
        Apply();
    }

    public bool GetAffectStatus(AffectID affectID) => _affects[(int)affectID];

    public void Apply()
    {
        var scale = Constant.Timescale.normal;
        for (var i = 0; i < _affects.Length; i++)
            if (_affects[i])
                scale *= _affectsMultipler[i];
        Clock.Scale = scale;
    }
}
