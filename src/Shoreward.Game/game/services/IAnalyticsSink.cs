namespace Shoreward.Game;

/// <summary>Where analytics events go.</summary>
public interface IAnalyticsSink
{
    /// <summary>What is missing for the sink to work; none when it is ready.</summary>
    Task<string?> CheckDependencies();
    void EnableCollection();
    void Send(string eventName, string parameterName, string parameterValue);
}
