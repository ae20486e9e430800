using Brenvik.Content.Economy;
using Brenvik.Content.Models.Finds;
using Brenvik.Content.Models.People;
using Brenvik.Content.Popups.Computer;
using Brenvik.Content.Rooms;
using Brenvik.Content.Scenes;
using Brenvik.Content.Services;
using Brenvik.Game.Hud.DepthMap;

namespace Brenvik.Content;

/// <summary>The game, as a host sees it. The window, the playtests and the tests all start it here.</summary>
public static class BrenvikGame
{
    /// <summary>A new run, standing in the boot scene.</summary>
    /// <exception cref="DataFolderException">The data folder is in use, or its name is not a path.</exception>
    public static Runtime Start(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        RegisterResources(runtime.Resources);
        runtime.Stage.Load(BootScene.Name);
        return runtime;
    }

    /// <summary>Sets the other cores to painting and modelling while the window opens. Loading then finds that work done, and reports any failure of it.</summary>
    public static void GetAhead()
    {
        foreach (var prepare in MainScene.Scene.Preparations)
            _ = Task.Run(prepare);
    }

    /// <summary>Everything that the game loads by path.</summary>
    public static void RegisterResources(Resources resources)
    {
        resources.Add(BootScene.Name, () => BootScene.Scene);
        resources.Add(InitializationManager.SceneToLoad, () => MainScene.Scene);
        Tables.Register(resources);
        CellLife.Register(resources);
        TutorialPopups.Register(resources);
        MenuPopups.Register(resources);
        ComputerPopup.Register(resources);
        NoticePopups.Register(resources);
        RewardPopups.Register(resources);
        RefillPopups.Register(resources);
        ShopPopups.Register(resources);
        Showcase.Register(resources);
        ToolTemplates.Register(resources);
        resources.AddPopup<PopupUpgrade>(WorkbenchPopup.Build);
        resources.AddPopup<PopupDepthMap>(DepthMapPopup.Build);
        Icons.Register(resources);
        Icons.RegisterInlineSprites();
        FindPictures.Register(resources);
        BuriedWorld.Register(resources);
        HiddenRooms.Register(resources);
        ServicesNode.Register(resources);
        PeopleResources.Register(resources);
        PeoplePopups.Register(resources);
    }
}
