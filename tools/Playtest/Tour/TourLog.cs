namespace Brackenvole.Playtest.Tour;

/// <summary>What a tour has seen so far.</summary>
/// <param name="Folder">Where its pictures go.</param>
sealed record TourLog(string Folder)
{
    public HashSet<string> Shots { get; } = [];
    public List<string> Problems { get; } = [];

    /// <summary>How many games were given a data folder of their own under the one that the command line named.</summary>
    public int Games { get; set; }
}
