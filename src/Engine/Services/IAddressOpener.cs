namespace Brackenvole.Engine.Services;

/// <summary>The system's browser. The game reaches it through <see cref="Outside.OpenAddress"/>.</summary>
public interface IAddressOpener
{
    void Open(Uri address);
}
