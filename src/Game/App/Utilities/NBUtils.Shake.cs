namespace Brackenvole.App.Utilities;

// A plain shake of the whole stage. Skills use the shake table instead.
static partial class NBUtils
{
    const float ShakeRadius = 5;

    /// <param name="duration">Seconds. The first shake sets it for all that follow.</param>
    public static void ShakeMap(float duration)
    {
        var shake = Stage.Entity.Get<TweenShakeEase>();
        shake ??= Stage.Entity.Add(new TweenShakeEase { defaultRadius = ShakeRadius, Duration = duration });
        shake.Restart();
    }

    public static void StopShakeMap() => Stage.Entity.Get<TweenShakeEase>()?.Enabled = false;
}
