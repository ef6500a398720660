namespace DongHanh.Bench;

static class Scenarios
{
    public static readonly OrderedDictionary<string, Action<Visitor, Effort>> All = new()
    {
        ["crowd"] = CrowdScenarios.Watch,
        ["market"] = CrowdScenarios.WatchMarket,
        ["scale"] = CrowdScenarios.Multiply,
        ["idle"] = MemoryScenarios.StandStill,
        ["popups"] = PopupScenario.OpenEach,
        ["heap"] = MemoryScenarios.Wander,
    };
}
