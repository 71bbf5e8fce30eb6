/*
 * Tunes drafts on several workers that drain one shared queue, each with a play pool of its own.
 * Every tuned stage is saved at once, and the world file is written after all workers have ended,
 * from the stage files in the folder. The workers share the fault count, which decides the result
 * and whether the scratch folder is deleted.
 */
using System.Collections.Concurrent;

namespace Wexmoor.Tools;

/// <summary>Tunes drafts side by side, and writes their stage files and the world file.</summary>
sealed class StagePress(string folder, long seed)
{
    /// <summary>
    /// Holds one file per stage number, which Trials overwrites with each version, so the last one
    /// played remains.
    /// </summary>
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("wexmoor-stages-");
    int faults;

    /// <returns>Whether every stage came out as meant. If not, the versions that were played are kept.</returns>
    public bool Run(IEnumerable<Draft> drafts, int workers)
    {
        var waiting = new ConcurrentQueue<Draft>(drafts);
        Task.WaitAll(Enumerable.Range(0, workers).Select(_ => Task.Factory.StartNew(() => Work(waiting), TaskCreationOptions.LongRunning)));
        WriteWorld();
        if (faults == 0)
            scratch.Delete(recursive: true);
        return faults == 0;
    }

    void Work(ConcurrentQueue<Draft> waiting)
    {
        using var pool = new PlayPool(1);
        while (waiting.TryDequeue(out var draft))
        {
            try
            {
                // A refused or broken play throws from here before the save, so the stage's
                // earlier file stays and the worker takes the next draft.
                var tuned = new StageTuner(draft, new Trials(pool, draft.Number, FileOf(draft.Number, scratch.FullName), seed)).Tune();
                var stage = tuned.Stage;
                DataManager.SaveToFile(FileOf(draft.Number, folder), stage.isUseGravity ? stage : stage.WithoutRowSpawnLines());
                Console.Error.WriteLine(tuned);
                if (tuned.IsOffTarget)
                    Interlocked.Increment(ref faults);
            }
            catch (InvalidOperationException fault)
            {
                Console.Error.WriteLine($"{draft.Number,5} {draft.Title}: {fault.Message}");
                Interlocked.Increment(ref faults);
            }
        }
    }

    void WriteWorld()
    {
        var world = new WorldData();
        for (var number = 1; number <= Campaign.LastStage; number++)
        {
            // Reads every stage of the campaign, not just those tuned now, so a partial run keeps
            // the others listed.
            if (DataManager.LoadFromFile<Stage>(FileOf(number, folder)) is { } stage)
                world.m_DicMissionType[$"{number}"] = stage.missionType;
        }
        DataManager.SaveToFile(Path.Combine(folder, "World", "WorldData.txt"), world);
    }

    static string FileOf(int number, string folder) => Path.Combine(folder, $"{number}.txt");
}
