/*
 * Holds each icon as a static sprite whose field name is also the name of its SVG file. Read wraps
 * the drawing in the shared finish without opening the file, which happens when the icon is first
 * drawn. All finds the fields by reflection, and Prepare, Register and RegisterInlineSprites go
 * through it, so a new icon needs only a field and a drawing of the same name. Prepare loads the
 * drawings early, while the other two make the icons known to tables and texts.
 */
using System.Runtime.CompilerServices;

namespace Brenvik.Content.Theme;

/// <summary>The icons, each drawn in the file of its name in assets/Icons.</summary>
public static class Icons
{
    // Resources
    public static readonly Sprite ToiletRoll = Read();
    public static readonly Sprite Lamp = Read();
    public static readonly Sprite Dynamite = Read();
    public static readonly Sprite Battery = Read();
    public static readonly Sprite BatteryLow = Read();
    public static readonly Sprite Health = Read();
    public static readonly Sprite Fuel = Read();
    public static readonly Sprite Bottle = Read();
    public static readonly Sprite Tank = Read();
    public static readonly Sprite Diesel = Read();
    public static readonly Sprite Gem = Read();
    public static readonly Sprite Cash = Read();
    public static readonly Sprite Ticket = Read();
    public static readonly Sprite Star = Read();
    public static readonly Sprite Xp = Read();

    // Resources in bulk
    public static readonly Sprite GemPile = Read();
    public static readonly Sprite RollPack = Read();
    public static readonly Sprite RollHeap = Read();
    public static readonly Sprite RollCrate = Read();
    public static readonly Sprite TicketBook = Read();

    // What the player does
    public static readonly Sprite Dig = Read();
    public static readonly Sprite Drill = Read();
    public static readonly Sprite Hand = Read();
    public static readonly Sprite Hit = Read();
    public static readonly Sprite Jump = Read();
    public static readonly Sprite Jetpack = Read();
    public static readonly Sprite Radar = Read();
    public static readonly Sprite Sleep = Read();
    public static readonly Sprite Charge = Read();
    public static readonly Sprite Rope = Read();
    public static readonly Sprite Food = Read();

    // The prison
    public static readonly Sprite Guard = Read();
    public static readonly Sprite Inmate = Read();
    public static readonly Sprite Clock = Read();
    public static readonly Sprite Timer = Read();
    public static readonly Sprite Sun = Read();
    public static readonly Sprite Moon = Read();
    public static readonly Sprite Depth = Read();
    public static readonly Sprite Handcuffs = Read();
    public static readonly Sprite Door = Read();
    public static readonly Sprite Crate = Read();
    public static readonly Sprite Bandage = Read();
    public static readonly Sprite Ore = Read();
    public static readonly Sprite Dirt = Read();
    public static readonly Sprite Hole = Read();

    // Places in the interface
    public static readonly Sprite Map = Read();
    public static readonly Sprite Orders = Read();
    public static readonly Sprite Shop = Read();
    public static readonly Sprite Gift = Read();
    public static readonly Sprite Calendar = Read();
    public static readonly Sprite Save = Read();
    public static readonly Sprite Load = Read();
    public static readonly Sprite Settings = Read();
    public static readonly Sprite Backpack = Read();
    public static readonly Sprite Workbench = Read();
    public static readonly Sprite Auction = Read();
    public static readonly Sprite Sell = Read();
    public static readonly Sprite Computer = Read();
    public static readonly Sprite Support = Read();
    public static readonly Sprite Trophy = Read();
    public static readonly Sprite Upgrade = Read();
    public static readonly Sprite Speed = Read();
    public static readonly Sprite Power = Read();

    // Settings
    public static readonly Sprite Music = Read();
    public static readonly Sprite Sound = Read();
    public static readonly Sprite Vibration = Read();
    public static readonly Sprite Mouse = Read();
    public static readonly Sprite MouseLeft = Read();
    public static readonly Sprite MouseRight = Read();
    public static readonly Sprite Graphics = Read();
    public static readonly Sprite Shield = Read();

    // Signs
    public static readonly Sprite Trash = Read();
    public static readonly Sprite Lock = Read();
    public static readonly Sprite Tick = Read();
    public static readonly Sprite Ad = Read();
    public static readonly Sprite Infinity = Read();
    public static readonly Sprite Info = Read();
    public static readonly Sprite Question = Read();
    public static readonly Sprite Warning = Read();
    public static readonly Sprite Sparkle = Read();
    public static readonly Sprite Pin = Read();

    // Plain signs, which can be tinted
    public static readonly Sprite Check = Read();
    public static readonly Sprite Close = Read();
    public static readonly Sprite Plus = Read();
    public static readonly Sprite Minus = Read();
    public static readonly Sprite Refresh = Read();
    public static readonly Sprite Skip = Read();
    public static readonly Sprite ArrowUp = Read();
    public static readonly Sprite ArrowDown = Read();
    public static readonly Sprite ArrowLeft = Read();
    public static readonly Sprite ArrowRight = Read();
    public static readonly Sprite ChevronDown = Read();
    public static readonly Sprite Crosshair = Read();

    /// <summary>
    /// GetFields returns the public fields, and each must be a Sprite: a public field of another
    /// type here, even a constant, would make the cast throw. Reflection runs again each time the
    /// sequence is walked, so it is meant for setting up, not for every frame.
    /// </summary>
    public static IEnumerable<Sprite> All => typeof(Icons).GetFields().Select(icon => (Sprite)icon.GetValue(null)!);

    /// <summary>Reads every drawing now, which takes a few tenths of a second. Run on a worker thread, it spares the first frames a stutter.</summary>
    public static void Prepare()
    {
        // Rasterising runs the drawing, which makes the SVG load. The size does not matter, as
        // nothing made here is used. A missing or misnamed file comes to light here rather than
        // when its icon is first shown.
        foreach (var icon in All)
            icon.Rasterise(1, 1);
    }

    /// <summary>Lets tables name each icon as "Icons/" and its name.</summary>
    public static void Register(Resources resources)
    {
        // Each turn of the loop has its own variable, so every stored function returns its own
        // icon. Gem, for instance, is found as "Icons/Gem".
        foreach (var icon in All)
            resources.Add("Icons/" + icon.Name, () => icon);
    }

    /// <summary>Lets this run's texts show icons: each by its own name, and some by the names and numbers that the game's texts use.</summary>
    public static void RegisterInlineSprites()
    {
        // Fetched once, so that all the names below go into the same set. It belongs to the
        // current run, so a new run needs this method called again.
        var sprites = InlineSprites.Current;
        foreach (var icon in All)
            sprites.Add(icon.Name, icon);

        // Texts can also point to an icon by number. These two agree with the names below, where
        // gems stand for dollars and toilet rolls for cash.
        sprites.Add(0, Gem);
        sprites.Add(1, ToiletRoll);

        // Toilet paper is the prison's cash, and the game's dollars are drawn as gems.
        Alias(ToiletRoll, "icon_cash", "icon_cash_button", "icon_cash_level_reward", "icon_Paper");
        Alias(Gem, "icon_gem", "icon_gem_level_reward", "icon_Dollar");
        // These names lead to icons whose own names differ, such as "icon_quest" to Orders. The
        // icons also stay available under their own names from the loop above.
        Alias(Ticket, "icon_ticket_level_reward");
        Alias(Timer, "icon_time");
        Alias(Orders, "icon_quest");

        // Adds the same sprite under each name. "icon_cash" therefore shows the toilet roll, while
        // "Cash" still shows the sprite of that name.
        void Alias(Sprite icon, params string[] names) => Array.ForEach(names, name => sprites.Add(name, icon));
    }

    /// <summary>
    /// The compiler fills in the name of the field being set, so Read() on Lamp opens
    /// Icons/Lamp.svg. Renaming a field means renaming its file, and also changes the name that
    /// tables, texts and icon buttons use. Don't call it from a helper method, or the helper's name
    /// would be passed instead.
    /// </summary>
    private static Sprite Read([CallerMemberName] string name = "")
    {
        // The text is passed as a function, so setting up this class reads no files.
        var art = Sprite.FromSvg(name, IconFinish.Side, IconFinish.Side, () => AssetFiles.ReadText($"Icons/{name}.svg"));
        // The finish draws the art 23 times: 20 for the outline, once for the picture and once for
        // each of the two rims. The outer sprite needs the name as well, because it is the one
        // that callers see.
        return new Sprite(IconFinish.Side, IconFinish.Side, canvas => IconFinish.Draw(canvas, art)) { Name = name };
    }
}
