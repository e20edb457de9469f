namespace Brackenvole.Menu.Rewards;

/// <summary>What the player is told when goods are offered and when they arrive.</summary>
static class RewardText
{
    public const string Title = "Earn rewards";
    public const string Received = "Received successfully";
    public const string Purchased = "Purchased!";
}
