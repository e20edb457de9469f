namespace Brackenvole.Engine.Services;

/// <summary>Hands a message to another application.</summary>
public interface IShareService
{
    void Share(string subject, string text);
}
