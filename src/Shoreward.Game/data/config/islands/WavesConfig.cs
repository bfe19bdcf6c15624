namespace Shoreward.Game;

/// <summary>A story island's waves, in launch order, and the reward for its first win.</summary>
public sealed class WavesConfig : SceneComponent
{
    internal IslandRewardConfig _reward = new();
    internal List<WaveConfig> waveConfigs = [];

    public IslandRewardConfig Reward
    {
        get => _reward;
        set => _reward = value;
    }

    public List<WaveConfig> Waves => waveConfigs;
}
