/*
 * Holds tweens in four lists and passes each Refresh to them in a fixed order: normal, before,
 * main, after. While stopped it drops the elapsed time, so a resumed tween goes on from where it
 * stood. A completed tween stays listed until RemoveTween or Clear takes it out.
 */
namespace Brackenvole.Actors.Vibrate;

/// <summary>Advances the millisecond tweens with the battle's frames, so that they stand still with it.</summary>
sealed class TweenControl
{
    static TweenControl? s_instance;

    readonly List<ITween> _listNormal = [], _listBefore = [], _list = [], _listAfter = [];
    readonly List<ITween>[] _inOrder;
    bool _isStop;

    TweenControl() => _inOrder = [_listNormal, _listBefore, _list, _listAfter];

    public static TweenControl instance => s_instance ??= new TweenControl();

    public void AddTween(ITween tween, bool normal) => (normal ? _listNormal : _list).Add(tween);

    public void AddTweenBefore(ITween tween) => _listBefore.Add(tween);

    public void AddTweenAfter(ITween tween) => _listAfter.Add(tween);

    public void RemoveTween(ITween tween) => Array.ForEach(_inOrder, list => list.Remove(tween));

    public int GetTweenCount() => _inOrder.Sum(list => list.Count);

    public void Clear() => Array.ForEach(_inOrder, list => list.Clear());

    public void Stop() => _isStop = true;

    public void Resume() => _isStop = false;

    public void Refresh(int elapsedMs)
    {
        if (_isStop) return;
        foreach (var list in _inOrder)
        {
            // The index loop lets a tween add another during its own refresh, where foreach would
            // throw.
            for (var i = 0; i < list.Count; i++) list[i].Refresh(elapsedMs);
        }
    }
}
