using Brackenvole.App.Atlases;
using Brackenvole.Data.Records;
using Brackenvole.Data.Tables;
using Brackenvole.Data.Texts;
using Brackenvole.Engine.Resources;
using Brackenvole.Engine.Sprites;
using Brackenvole.Engine.Text;

namespace Brackenvole.Playtest.Checks;

/// <summary>One family of checks on the game's data. It notes every problem that it finds and goes on.</summary>
abstract class Check
{
    readonly List<string> _problems = [];
    readonly Dictionary<string, bool> _sounds = [];

    /// <summary>What is being looked at; every problem begins with it.</summary>
    protected string Subject { get; set; } = "";

    public IReadOnlyList<string> FindProblems()
    {
        try
        {
            Run();
        }
        catch (Exception error)
        {
            Report($"{GetType().Name} could not go on: {error.Message}");
        }
        return _problems;
    }

    protected abstract void Run();

    protected static IEnumerable<T> All<T>() where T : class, IConfigItem, new() => NBGameConfig.instance.GetAllConfig<T>().Values;

    protected static T? Find<T>(int key) where T : class, IConfigItem, new() => NBGameConfig.instance.GetConfig<T>(key);

    /// <summary>Every record of a table, each as the <see cref="Subject"/> in its turn.</summary>
    protected IEnumerable<T> Each<T>() where T : class, IConfigItem, new()
    {
        foreach (var record in All<T>())
        {
            Subject = Tables.NameOf<T>(record.GetKey());
            yield return record;
        }
    }

    protected void Report(string problem) => _problems.Add($"{Subject}: {problem}");

    protected bool Require(bool holds, string problem)
    {
        if (!holds) Report(problem);
        return holds;
    }

    protected T? Need<T>(int key) where T : class, IConfigItem, new()
    {
        Require(Find<T>(key) is not null, $"there is no {Tables.NameOf<T>(key)}");
        return Find<T>(key);
    }

    protected CharacterConfig? NeedMonster(int type) => Need<CharacterConfig>(CharacterConfig.FirstMonsterKey + type);

    protected CharacterConfig? NeedHero(int number, int rank = 0) => Need<CharacterConfig>(number * 4 - 3 + rank);

    /// <param name="rows">Each begins with a key; 0 stands for none.</param>
    protected void NeedAll<T>(IEnumerable<int[]> rows) where T : class, IConfigItem, new()
    {
        foreach (var key in rows.Select(row => row.FirstOrDefault()).Where(key => key != 0)) Need<T>(key);
    }

    protected void NeedGoods(IEnumerable<NBGoods> list)
    {
        foreach (var goods in list) Need<NBGoodsConfig>(goods.Id);
    }

    /// <summary>One frame of the battle's atlases.</summary>
    protected void NeedFrame(string name) => Require(FrameRegistry.Find(name) is not null, $"there is no sprite \"{name}\"");

    /// <summary>Numbered frames of the battle's atlases, or a single one. Here and below, an empty name asks for nothing.</summary>
    protected void NeedAnimation(string prefix)
    {
        if (prefix != "" && FrameRegistry.Find(prefix + 1) is null) NeedFrame(prefix);
    }

    /// <param name="atlas">The index of the one atlas to look in; null for any of the menus'.</param>
    protected void NeedMenuSprite(string name, int? atlas = null) => Require(
        name == "" || NBAtlas.instance.CommonAtlas.Where((_, index) => index == (atlas ?? index)).Any(held => held.Find(name) is not null),
        $"there is no sprite \"{name}\"{(atlas is null ? "" : $" in atlas {atlas}")}");

    protected void NeedSound(string name)
    {
        if (!_sounds.TryGetValue(name, out var exists))
            _sounds[name] = exists = name == "" || Assets.Source.Read($"Audio/{name}.wav") is not null;
        Require(exists, $"there is no sound \"{name}\"");
    }

    /// <summary>Texts that the player reads: once translated they hold no Chinese, and the font has all their glyphs.</summary>
    protected void NeedLegible(params IEnumerable<string> texts)
    {
        foreach (var text in texts)
        {
            var lacking =
                string.Concat(TextManager.Get(text).Where(letter => !char.IsControl(letter) && !BitmapFont.Default.Has(letter)).Distinct());
            var quoted = $"\"{text.ReplaceLineEndings("\\n")}\"";
            Require(lacking == "", lacking.Any(IsChinese) ? $"{quoted} has no translation" : $"the font lacks \"{lacking}\" of {quoted}");
        }
    }

    static bool IsChinese(char letter) => letter is >= '\u3400' and <= '\u9FFF';
}
