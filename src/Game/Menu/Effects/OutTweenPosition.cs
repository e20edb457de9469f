/*
 * Close slides the entity off from wherever it now stands, and Hide, run as the slide's finish
 * callback, switches it or its parent off.
 */
namespace Brackenvole.Menu.Effects;

/// <summary>Slides its pop-up off the screen and hides it.</summary>
sealed class OutTweenPosition : InOutTweenBase
{
    public Direction to { get; set; }

    public void Close()
    {
        if (hidden) FadeBackdrop(to: 0);
        onStarted?.Invoke();
        Slide(Entity.Position, Beyond(to, Entity.Position), Hide);
    }

    void Hide()
    {
        // Runs before anything is deactivated, so a handler still finds the pop-up active.
        onFinished?.Invoke();
        if (!hidden)
        {
            Entity.Parent?.SetActive(false);
            return;
        }
        Entity.Position = popupPositon[(int)to];
        Entity.SetActive(false);
        ParkBackdrop();
    }
}
