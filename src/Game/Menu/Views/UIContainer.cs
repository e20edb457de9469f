/*
 * Collects a layout's numbered widgets once, at construction, so that rows can reach them by type
 * and index. The getter gives null for what is absent; the text and sprite setters then do
 * nothing, while a missing button is logged.
 */
namespace Brackenvole.Menu.Views;

/// <summary>A layout's widgets by kind and number: label 3 is "container_label/label_03". Numbers after a gap are not found.</summary>
sealed class UIContainer
{
    static readonly (Type Kind, string Name)[] Kinds =
    [
        (typeof(Label), "label"), (typeof(Image), "sprite"), (typeof(Grid), "grid"), (typeof(Button), "button"),
        (typeof(TextInput), "input"), (typeof(TextList), "textlist"), (typeof(ScrollView), "scrollview"),
    ];

    readonly Dictionary<Type, List<Component?>> _widgets = [];

    public UIContainer(Entity root)
    {
        foreach (var (kind, name) in Kinds)
        {
            var list = _widgets[kind] = [];
            // The list's length is the next number to look for. An entity without the component
            // must therefore still add its null, or the same number would be sought forever.
            while (root.Find($"container_{name}/{name}_{list.Count:00}") is { } entity)
            {
                list.Add(entity.Components.FirstOrDefault(kind.IsInstanceOfType));
            }
        }
    }

    /// <summary>
    /// Looks up the exact type, so one not listed in Kinds gives null, as does an index past the
    /// end.
    /// </summary>
    public T? Get<T>(int index) where T : Component =>
        _widgets.TryGetValue(typeof(T), out var list) && index < list.Count ? (T?)list[index] : null;

    public void SetText(int index, object value) => Get<Label>(index)?.Text = $"{value}";

    public void SetSprite(int index, string sprite, bool pixelPerfect)
    {
        if (Get<Image>(index) is not { } image) return;
        image.Sprite = sprite;
        if (pixelPerfect) image.FitToPicture();
    }

    public void SetButtonText(int index, object value) => Get<Button>(index)?.Entity.Find("Label")?.Get<Label>()?.Text = $"{value}";

    public void AddUIBtnEvent(int index, Action<Entity> handler)
    {
        if (Get<Button>(index) is { } button) button.Clicked += handler;
        else Log.Error($"The layout has no button {index}.");
    }
}
