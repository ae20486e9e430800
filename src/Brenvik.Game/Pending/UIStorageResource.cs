namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class UIStorageResource : Singleton<UIStorageResource>
{
    public Task ShowTxtFxAsync(string text, int milliseconds) => Task.CompletedTask;
}
