namespace Brackenvole.Battle.Pages;

/// <summary>A page or widget of the stage that answers the one finger.</summary>
interface ITouchHandler : ITouchTarget
{
    /// <summary>True takes the touch.</summary>
    bool HandleSingleTouchBegan(Touch touch);

    void HandleSingleTouchMoved(Touch touch);

    void HandleSingleTouchEnded(Touch touch);

    void HandleSingleTouchCanceled(Touch touch);

    bool ITouchTarget.Claims(Touch touch) => HandleSingleTouchBegan(touch);

    void ITouchTarget.Track(Touch touch) => HandleSingleTouchMoved(touch);

    void ITouchTarget.Lift(Touch touch) => HandleSingleTouchEnded(touch);

    void ITouchTarget.Abandon(Touch touch) => HandleSingleTouchCanceled(touch);
}
