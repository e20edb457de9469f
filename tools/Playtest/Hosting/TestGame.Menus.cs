using Brackenvole.Engine.Widgets;

namespace Brackenvole.Playtest.Hosting;

// The widgets, as a player sees and reaches them. A widget is named by the end of its path, in whole steps.
sealed partial class TestGame
{
    /// <summary>The texts on the screen, back to front, without their markup.</summary>
    public List<string> Labels => MenuInspector.Labels().ConvertAll(label => label.ShownText);

    /// <summary>The paths of what a tap can reach.</summary>
    public List<string> Tappables => MenuInspector.Tappables().ConvertAll(entity => entity.Path);

    /// <summary>Whether some label on the screen holds this text.</summary>
    public bool Shows(string text) => Labels.Exists(label => label.Contains(text, StringComparison.Ordinal));

    public bool CanTap(string name) => MenuInspector.Named(name).Exists(entity => MenuInspector.TapPoint(entity) is not null);

    /// <summary>Taps the one widget of that name that a finger can reach; fails when it is hidden or covered.</summary>
    public void Tap(string name)
    {
        var active = MenuInspector.Named(name);
        var reachable = active.FindAll(entity => MenuInspector.TapPoint(entity) is not null);
        if (reachable is [var only])
        {
            Tap(MenuInspector.TapPoint(only)!.Value);
            return;
        }
        var trouble = reachable.Count > 1 ? "names several widgets"
            : active.Count > 0 ? "is covered or takes no taps"
            : "is hidden or does not exist";
        var choices = reachable.Count > 1 ? reachable.ConvertAll(entity => entity.Path) : Tappables;
        throw new PlayFailure($"\"{name}\" {trouble}. These can be tapped:{string.Concat(choices.Select(path => "\n  " + path))}");
    }
}
