namespace Brackenvole.Actors.Vibrate;

/// <summary>Something that <see cref="TweenControl"/> advances in whole milliseconds.</summary>
interface ITween
{
    bool IsComplete();

    void Refresh(int elapsedMs);

    void Destroy();
}
