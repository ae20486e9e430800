/*
 * Runs the real launcher with one of two starters: a first argument of "save" picks Saver and is
 * dropped, while anything else goes whole to Reporter.
 */
using Brenvik.Desktop;
using Brenvik.WindowProbe;

return args is ["save", .. var rest] ? Launcher.Run(rest, Saver.Start) : Launcher.Run(args, Reporter.Start);
