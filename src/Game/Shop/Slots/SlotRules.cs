namespace Brackenvole.Shop.Slots;

/// <summary>The slot machine's settings and pay table.</summary>
sealed class SlotRules
{
    public const string SLOT_CONFIG_FILE = "Config/slotmachine_config";

    public static readonly int[] DefaultStrip = [5, 1, 3, 8, 2, 1, 6, 1, 2, 4, 3, 2];

    const int StripLine = 0, NoticeRateLine = 2, NoticeLine = 3, LimitLine = 4, FirstPayLine = 6;

    /// <summary>The symbols of each reel.</summary>
    public int[] Strip { get; private set; } = DefaultStrip;

    /// <summary>The sum of pay rates from which a win is announced.</summary>
    public int iNoticeRate { get; private set; } = int.MaxValue;

    /// <summary>"playername" in it stands for the player's name.</summary>
    public string strBigBangNotice { get; private set; } = "";

    /// <summary>Spins a day.</summary>
    public int iMaxSpinCount { get; private set; }

    public List<SlotPayData> PayLines { get; } = [];

    /// <summary>Null when the resource is missing.</summary>
    public static SlotRules? Load()
    {
        if (FLoader.GetConfigArr(SLOT_CONFIG_FILE) is not { } lines) return null;
        var rules = new SlotRules();
        foreach (var (number, line) in lines.Index()) ConfigLine.Read(SLOT_CONFIG_FILE, number, () => rules.Read(number, line.Trim()));
        return rules;
    }

    /// <summary>The goods won, merged by id, and the sum of the paying lines' rates.</summary>
    public (List<NBGoods> Prize, int Rate) WinGold(IEnumerable<int> result)
    {
        string[] symbols = [.. result.Select(StoredList.Text)];
        var matched = PayLines.FindAll(line => Comparison(symbols, line.payTable));

        // Three of a kind does not also pay as two of a kind, provided that the table lists it first.
        var paying =
            matched.Where((line, place) => !matched.Take(place).Any(earlier => Comparison(earlier.payTable, line.payTable))).ToList();
        var prize = paying.SelectMany(line => line.listGoods)
            .GroupBy(goods => goods.Id, (id, lots) => new NBGoods(id, lots.Sum(lot => lot.Num)));
        return ([.. prize], paying.Sum(line => line.payRate));
    }

    /// <summary>Whether each symbol of the line, wildcards aside, has a symbol of its own among these.</summary>
    static bool Comparison(string[] symbols, string[] line)
    {
        var left = symbols.ToList();
        return line.All(symbol => symbol == SlotPayData.Wildcard || left.Remove(symbol));
    }

    void Read(int number, string line)
    {
        var value = line.Split('|')[0];
        switch (number)
        {
            case StripLine:
                Strip = NHelper.ToIntArray(value);
                if (!Strip.All(SlotData.id2icon.ContainsKey)) throw new FormatException("The strip holds an unknown symbol.");
                break;
            case NoticeRateLine:
                iNoticeRate = NHelper.ParseInt(value);
                break;
            case NoticeLine:
                strBigBangNotice = value;
                break;
            case LimitLine:
                iMaxSpinCount = NHelper.ParseInt(value);
                break;
            case >= FirstPayLine when line != "":
                PayLines.Add(SlotPayData.Parse(line));
                break;
        }
    }
}
