namespace Brackenvole.Playtest.Bot;

/// <summary>How a battle ended. An arena battle counts as won when it set a record; the tutorial, when its last tip was answered.</summary>
/// <param name="Seconds">Of fighting, without tips, dialogs and the wait for the result.</param>
sealed record BattleReport(bool Won, double Seconds, int Kills, int HeroesAlive, int HeroesLost, int Revivals)
{
    public override string ToString() => FormattableString.Invariant(
        $"{(Won ? "won" : "lost")} in {Seconds:0.0} s: {Kills} kills, {HeroesAlive} heroes alive, {HeroesLost} lost, {Revivals} revivals");
}
