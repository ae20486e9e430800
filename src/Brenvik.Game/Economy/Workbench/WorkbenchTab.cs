/*
 * Groups a tab's toggle with its content; lock and notice are optional.
 */
namespace Brenvik.Game.Economy;

public sealed record WorkbenchTab(string Header, Toggle Button, Widget Content, Widget? Lock = null, TabNotice? Notice = null);
