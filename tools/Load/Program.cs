using DongHanh.Load;

// Crowds and abusers of the local server, all on loopback. Each scenario has its own fixed count of sockets and its own time limit.
var quick = args.Contains("--quick");
var chosen = args.Where(word => word != "--quick").ToArray();
if (chosen is ["--host"])
    return await ServerChild.Host();
if (!chosen.All(Scenarios.All.ContainsKey))
{
    Console.Error.WriteLine($"Usage: Load [--quick] [{string.Join("] [", Scenarios.All.Keys)}]");
    return 1;
}

foreach (var name in chosen.Length > 0 ? chosen : [.. Scenarios.All.Keys])
{
    await using var server = await ServerChild.Start();
    Console.WriteLine($"# {name}");
    using var deadline = new CancellationTokenSource(Scenarios.Deadline);
    await Scenarios.All[name](server, quick ? 10 : 1).WaitAsync(deadline.Token);
}
return 0;
