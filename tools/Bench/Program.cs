/*
 * Decides from the arguments which part this process plays: the bare window, the player of one
 * scenario, or the conductor that starts the other two as children.
 */
using DongHanh.Bench;

var effort = args.Contains("--quick") ? Effort.Quick : Effort.Full;
switch (args.Where(word => word != "--quick").ToArray())
{
    case ["--bare"]:
        BareWindow.Show();
        return 0;
    case ["--play", var scenario, var server, var data]:
        Visitor.Play(new(server, data, Verbose: false), visitor => Scenarios.All[scenario](visitor, effort));
        return 0;
    // All holds for an empty list too, so no names means every group. One unknown name falls
    // through to the usage text and exit code 1.
    case var chosen when chosen.All(Conductor.Groups.Contains):
        await Conductor.Run(chosen.Length > 0 ? chosen : Conductor.Groups, effort);
        return 0;
    default:
        Console.Error.WriteLine($"Usage: Bench [--quick] [{string.Join("] [", Conductor.Groups)}]");
        return 1;
}
