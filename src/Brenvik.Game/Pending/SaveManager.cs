/*
 * Answers checkpoint requests with tasks that are already complete and hold false, and gives a new
 * empty list of checkpoints on each call.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public class SaveManager : Component
{
    public TerravoxMasterRuntime Terrain => Stage.Current.Find<TerravoxMasterRuntime>()!;
    public Task<bool> CreateCheckpoint(string name) => Task.FromResult(false);
    public Task<bool> LoadCheckpoint(string id) => Task.FromResult(false);
    public List<SaveCheckpointInfo> GetCheckpoints() => [];
}

public sealed class SaveCheckpointInfo;
