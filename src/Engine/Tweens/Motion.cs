using Brackenvole.Engine.Hosting;
using Brackenvole.Engine.Scene;

namespace Brackenvole.Engine.Tweens;

/// <summary>A tween or a chain of tweens: advanced once per frame while it plays, in game time unless told otherwise.</summary>
public abstract class Motion
{
    static List<Motion> s_listed = [];

    bool _isListed;

    public bool IsPlaying { get; private set; }

    public bool IgnoresTimeScale { get; set; }

    private protected static List<Motion> Listed => s_listed;

    /// <summary>Goes on from where it is.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (!_isListed) s_listed.Add(this);
        _isListed = true;
    }

    /// <summary>Leaves the properties as they are, without telling anyone that it has ended.</summary>
    public void Pause() => IsPlaying = false;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = s_listed.Count; i < count; i++)
        {
            var motion = s_listed[i];
            var seconds = motion.IgnoresTimeScale ? GameTime.Step : GameTime.Delta;
            try
            {
                if (motion.IsPlaying && seconds > 0) motion.Advance(seconds);
            }
            catch (Exception error) when (Log.Survives(error))
            {
                motion.Pause();
                Log.Error(error);
            }
        }
        s_listed.RemoveAll(static motion => !(motion._isListed = motion.IsPlaying));
    }

    private protected abstract void Advance(float seconds);
}
