namespace Cinderframe.Platform.Services;

/// <summary>Takes note of what players do.</summary>
public interface IAnalytics
{
    /// <summary><paramref name="onChecked"/> is called on the main thread with what is missing, or with nothing.</summary>
    void CheckDependencies(Action<string?> onChecked);

    void StartCollecting(string userId, TimeSpan inactivityTimeout);

    void SetUserProperty(string name, string value);

    /// <summary>A value is a text, a <see cref="long"/> or a <see cref="double"/>.</summary>
    void Send(string name, params IReadOnlyList<(string Name, object Value)> parameters);
}
