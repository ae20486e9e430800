/*
 * Runs the launcher, which starts the game only once the arguments parse.
 */
using Brenvik.Content;
using Brenvik.Desktop;

return Launcher.Run(args, static options =>
{
    BrenvikGame.GetAhead();
    return BrenvikGame.Start(options);
});
