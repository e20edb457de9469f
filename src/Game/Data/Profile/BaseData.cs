namespace Brackenvole.Data.Profile;

/// <summary>A piece of the profile that loads and saves itself.</summary>
abstract class BaseData
{
    public virtual void SaveGameData() { }

    public virtual void LoadGameData() { }
}
