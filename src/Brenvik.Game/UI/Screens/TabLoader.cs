/*
 * Instantiates the group for one main menu tab under the loader's node, or asks GUIManager to
 * switch to the screen of that name. LoadTab runs Init on the new group, which GroupHome forwards
 * to OnTab.
 */
namespace Brenvik.Game.UI;

public enum MainMenuTab
{
    SHOP,
    DECK,
    HOME,
    DUELMODE,
    SETTING,
}

/// <summary>Loads the content of one tab of a main menu.</summary>
public sealed class TabLoader(MainMenuTab tab) : Component
{
    public GroupBase LoadTab()
    {
        // HOME, for instance, loads "Prefabs/UI/Screens/GROUPHOME".
        var group = Resources.Require<Template>($"Prefabs/UI/Screens/GROUP{tab}").Instantiate<GroupBase>(Node);
        group.Init();
        return group;
    }

    public void LoadTapUI() => GUIManager.Instance.SetScreen(tab.ToString());
}

/// <summary>The content of a tab.</summary>
public class GroupBase : Component
{
    public void Create() => Init();

    public virtual void Init() { }

    public virtual void OnTab() { }
}

public sealed class GroupHome : GroupBase
{
    public override void Init() => OnTab();

    public void GoToPlay() => GUIManager.Instance.GotoPlay();

    public bool ShouldShowNoti() => false;
}
