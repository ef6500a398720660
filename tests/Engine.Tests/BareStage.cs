using Microsoft.Extensions.Logging.Abstractions;

namespace DongHanh.Engine.Tests;

/// <summary>A stage with an empty scene and no services. A fault that the test does not take fails it.</summary>
public abstract class BareStage : IDisposable
{
    readonly List<Exception> faults = [];

    protected BareStage(ISocketConnector? sockets = null)
    {
        var platform = new Platform
        {
            Clock = TimeProvider.System,
            Random = new(1),
            Logger = NullLogger.Instance,
            Sockets = sockets!,
            Device = null!,
            Assets = null!,
            Art = null!,
            Data = null!,
            Settings = null!,
            Secrets = null!,
            Audio = null!,
            Http = null!,
        };
        Stage = new(platform, _ => { })
        {
            FaultHandler = failure =>
            {
                faults.Add(failure);
                return true;
            },
        };
    }

    protected Stage Stage { get; }

    public void Dispose()
    {
        Stage.Dispose();
        Assert.Empty(faults);
    }

    protected Exception TakeFault()
    {
        var fault = Assert.Single(faults);
        faults.Clear();
        return fault;
    }
}
