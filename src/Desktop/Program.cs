/*
 * Turns a LaunchException into a stderr message and exit code 1.
 */
using DongHanh.Desktop;

try
{
    LaunchOptions.Run(args, Launcher.Play);
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
