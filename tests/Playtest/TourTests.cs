/*
 * Runs a small tour area with two faults into a temporary folder, then checks the picture and the
 * log.
 */
using Brackenvole.Playtest.Tour;

namespace Brackenvole.Tests.Playtest;

/// <summary>That the tour takes its pictures and reports every fault.</summary>
public sealed class TourTests
{
    [Fact, Trait("Speed", "Slow")]
    public void A_stop_takes_its_picture_and_every_fault_is_noted()
    {
        var log = new TourLog(Directory.CreateTempSubdirectory("tour-").FullName);
        try
        {
            new FaultyArea().Run(new GameOptions(), log);
            Assert.True(File.Exists(Path.Combine(log.Folder, "faulty.png")));
            // Collection demands exactly two problems in this order: the untranslated alert comes
            // first, then the tap on a missing target, which has to be noted instead of escaping
            // from Run.
            Assert.Collection(log.Problems, line => Assert.Contains("the font lacks", line), line => Assert.Contains("\"nowhere\"", line));
        }
        finally
        {
            // Removes the folder even when an assertion fails.
            Directory.Delete(log.Folder, recursive: true);
        }
    }

    /// <summary>An area whose stops go wrong.</summary>
    sealed class FaultyArea : TourArea
    {
        protected override void Walk()
        {
            var game = Start(new Save());
            Alert.Show("没有翻译");
            Stop("faulty");
            game.Tap("nowhere");
        }
    }
}
