/*
 * Runs the game, and turns a missing display into a message and exit code 1.
 */
using Asterism.Desktop;

try
{
    return DesktopGame.Run();
}
catch (NoDisplayException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
