namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class TutorialModule : Singleton<TutorialModule>
{
    public SUB_TUT_KEY currentSubTUT => SUB_TUT_KEY.NONE;

    public void FinishSubTUT(SUB_TUT_KEY key, bool nonAutoNextSubTut) { }
    public void ShowSubTut(SUB_TUT_KEY key) { }
}
