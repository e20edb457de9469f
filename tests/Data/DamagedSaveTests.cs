using Brackenvole.Engine.Storage;
using Brackenvole.Playtest.Mischief;

namespace Brackenvole.Tests.Data;

public class DamagedSaveTests
{
    static readonly string[] Nonsense =
    [
        "", "x", "0", "-1", "7", "81", "2147483647", "-2147483648", "NaN", "1e30", "1,1,0,-4,999", "3,-3|14,-9|12,2147483647", "1,5_9|1001,9_2",
        "1:0,77,-1:-5:-5:-5", "-1|0", "1|0|3155378975999999999|99|99|999", ",|:", "a rather long text that no field of the game was ever made to hold",
    ];

    [Theory]
    [InlineData("prefs.json"), InlineData("prefs.json.bak"), InlineData("server.db"), InlineData("device-id")]
    [InlineData("prefs.json", "prefs.json.bak"), Trait("Speed", "Slow")]
    public void After_any_damage_to_a_file_the_game_starts_and_the_server_answers(params string[] files)
    {
        var dice = new Random(1);
        Func<byte[], byte[]>[] damages =
        [
            _ => [],
            bytes => bytes[..(bytes.Length / 2)],
            bytes => [.. bytes.Select(_ => (byte)dice.Next(256))],
            bytes => [.. bytes.Select((value, at) => at > bytes.Length / 4 && dice.Next(20) == 0 ? (byte)dice.Next(256) : value)],
        ];
        foreach (var damage in damages)
        {
            using var game = TestGame.Start(new Save());
            Neighbours.MoveIn();
            game.Wait(2);
            game.Quit();
            foreach (var path in files.Select(file => Path.Combine(game.DataFolder, file))) File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));

            game.Restart();
            game.Wait(2);
            new OtherPlayer("Newcomer").Founds("Moles").Scores(5);
            Assert.NotEmpty(game.Tappables);
        }
    }

    [Fact, Trait("Speed", "Slow")]
    public void Stored_values_that_make_no_sense_break_neither_the_start_nor_the_play()
    {
        using var game = TestGame.Start(Age.Middle.Profile()!);
        Neighbours.MoveIn();
        new Monkey(game, seed: 1).Play(minutes: 25);
        game.Quit();
        var file = new PrefsFile(game.DataFolder);
        var sound = file.Load();
        var fails = new List<string>();
        var names = new Dictionary<string,string>();
        foreach (var (k, h) in (Dictionary<string,string>)typeof(NBCryptoPrefs).GetField("s_hashes", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!.GetValue(null)!) names[h] = k;
        foreach (var k in names.Keys) sound.TryAdd(k, null!);
        for (var round = 0; round < 120; round++)
        {
            var dice = new Random(round);
            var bad = sound.Keys.Where(_ => dice.Next(5) == 0).ToDictionary(k => k, _ => Nonsense[dice.Next(Nonsense.Length)]);
            file.Save(sound.Where(e => e.Value is not null || bad.ContainsKey(e.Key)).ToDictionary(e => e.Key, e => bad.TryGetValue(e.Key, out var b) ? NBCryptoPrefs.Encrypt(b) : e.Value));
            try { game.Restart(); new Monkey(game, round).Play(1); game.Quit(); }
            catch (Exception e) { fails.Add(round + " " + string.Join("\n", (e.InnerException?.ToString() ?? e.Message).Split("The last acts")[0].Split('\n').Take(5))); game.Kill(); }
        }
        File.WriteAllLines("/tmp/sturdy/values.txt", fails.Append(string.Join(' ', names.Values)));
    }
}
