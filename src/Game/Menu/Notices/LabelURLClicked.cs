using Brackenvole.Engine.Services;

namespace Brackenvole.Menu.Notices;

/// <summary>Opens the link of its entity's label that a click lands on, if it is a web address.</summary>
sealed class LabelURLClicked : Component
{
    protected override void OnCreate() => Entity.OnClick(_ =>
    {
        if (Entity.Get<Label>()?.LinkAt(MenuInput.Pointer) is { Length: > 0 } address) Outside.OpenAddress(address);
    });
}
