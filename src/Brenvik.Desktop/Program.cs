using Brenvik.Content;
using Brenvik.Desktop;

return Launcher.Run(args, BrenvikGame.Start);
