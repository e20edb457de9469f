namespace Brackenvole.Engine.Services;

/// <summary>Whether an advertisement is watched for a reward or comes between screens.</summary>
public enum AdKind { Interstitial, Rewarded }

/// <summary>The advertising service.</summary>
public interface IAdvertiser
{
    bool IsInitialised { get; }

    void Initialise();

    bool IsReady(AdKind kind);

    /// <param name="watched">Called at most once, on the main thread, and only when the advertisement ran to its end.</param>
    void Show(AdKind kind, Action? watched = null);
}
