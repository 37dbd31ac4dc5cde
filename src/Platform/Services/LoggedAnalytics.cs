/*
 * Turns analytics calls into lines of the debug log, except the dependency check, which reports
 * before it returns that nothing is missing.
 */
namespace Cinderframe.Platform.Services;

/// <summary>Writes to the debug log; nothing leaves the machine.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void CheckDependencies(Action<string?> onChecked) => onChecked(null);

    public void StartCollecting(string userId, TimeSpan inactivityTimeout) =>
        Log.Debug($"analytics: user {userId}, inactive after {inactivityTimeout}");

    public void SetUserProperty(string name, string value) => Log.Debug($"analytics: property {name}={value}");

    /// <summary>
    /// An event "jump" with the parameter "height" of 3 is logged as "analytics: jump height=3".
    /// </summary>
    public void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Log.Debug($"analytics: {name}{string.Concat(parameters.Select(parameter => $" {parameter.Name}={parameter.Value}"))}");
}
