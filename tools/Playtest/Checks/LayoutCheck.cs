/*
 * Loads each layout, from disk or from the overlaid files, and checks the components in its whole
 * tree. Run gathers the names, Load looks for a widget class under which the layout loads, and
 * CheckComponent picks the test by the component's type. A layout that loads under no class gives
 * one report from Load and has no components to check.
 */
using Brackenvole.Engine.Resources;
using Brackenvole.Engine.Scene;
using Brackenvole.Engine.Widgets;
using Brackenvole.Engine.Widgets.Interaction;
using Brackenvole.Engine.Widgets.Labels;
using Brackenvole.Engine.Widgets.Layouts;
using Brackenvole.Engine.Widgets.Pictures;
using Brackenvole.Menu.Views;

namespace Brackenvole.Playtest.Checks;

/// <summary>Every layout loads, and has its sprites and glyphs, in its hidden parts too. Whether texts fit is the tour's concern.</summary>
/// <param name="overlaid">Files laid over the shipped ones.</param>
sealed class LayoutCheck(IEnumerable<string> overlaid) : Check
{
    const string Folder = UIBaseWidget.LayoutFolder;

    protected override void Run()
    {
        var files = Directory.GetFiles(Disk.ResourcePath(Folder))
            .Concat(overlaid.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)));
        // Both sources are cut down to the folder and the bare name. Except works on sets and so
        // drops duplicates as well, which means that a layout both shipped and overlaid is loaded
        // once.
        foreach (var path in files.Select(file => Folder + Path.GetFileNameWithoutExtension(file)).Except([Layout.StylesPath]).Order())
        {
            Subject = path;
            foreach (var entity in Load(path)?.Subtree() ?? [])
            {
                Subject = Folder + entity.Path;
                foreach (var component in entity.Components) CheckComponent(component);
            }
        }
    }

    // A layout does not say which class shows it, so any that has the handlers it binds will do.
    Entity? Load(string path)
    {
        List<string> failures = [];
        foreach (var owner in typeof(UIBaseWidget).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(UIBaseWidget))))
        {
            try
            {
                return Layout.Load(path, parent: null, owner);
            }
            catch (LayoutException error)
            {
                failures.Add(error.Message);
            }
        }
        // Reports the rarest message: if thirty classes fail with one text and a single class with
        // another, the single one is shown. The list cannot be empty here, because UIBaseWidget
        // itself is among the owners tried.
        Report(failures.CountBy(failure => failure).MinBy(failure => failure.Value).Key);
        return null;
    }

    void CheckComponent(Component component)
    {
        switch (component)
        {
            case Label label:
                NeedLegible(label.Text);
                break;
            case TextInput input:
                NeedLegible(input.Placeholder);
                break;
            case Button button:
                foreach (var sprite in (string[])[button.HoverSprite, button.PressedSprite, button.DisabledSprite]) NeedMenuSprite(sprite);
                break;
            // Only the first frame is looked for, so the prefix "glow_" asks for "glow_1". A
            // flipbook with an empty prefix does not match here and goes on to the Problem case.
            case Flipbook { Prefix: not "" } flipbook:
                NeedMenuSprite(flipbook.Prefix + 1);
                break;
            case Widget { Problem: { } problem }:
                Report(problem);
                break;
        }
    }
}
