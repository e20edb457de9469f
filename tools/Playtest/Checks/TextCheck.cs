using Brackenvole.Data.Texts;
using Brackenvole.Engine.Resources;

namespace Brackenvole.Playtest.Checks;

/// <summary>
/// Every Chinese text in the code has a translation, and the font can draw the code's texts, the translations and the
/// names.
/// </summary>
sealed class TextCheck : Check
{
    static readonly string[] NameLists = ["Names/family", "Names/given"];

    protected override void Run()
    {
        foreach (var literal in GameCode.Literals.Where(literal => !literal.IsForLog))
        {
            Subject = literal.Owner;
            NeedLegible(literal.Text);
        }
        Subject = "the translations";
        NeedLegible([.. TextManager.TextTable.Keys]);
        foreach (var list in NameLists)
        {
            Subject = list;
            NeedLegible(Assets.Text(list)?.Split('\n') ?? []);
        }
    }
}
