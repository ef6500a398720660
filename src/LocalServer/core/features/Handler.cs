/*
 * Ties a marked method to its target and runs it for one request or event: the second-code guard
 * comes first, then Call fills the parameters, then the method is invoked.
 */
using System.Reflection;

namespace DongHanh.LocalServer;

/// <summary>One route or socket event.</summary>
sealed class Handler(HandlerAttribute mark, MethodInfo method, object? target)
{
    readonly ParameterInfo[] parameters = method.GetParameters();

    public string Key => mark.Key;
    public bool IsPublic => mark is RouteAttribute { Public: true };

    public bool IsUnhurried => mark is OnAttribute { Unhurried: true };
    public bool ReturnsNothing => method.ReturnType == typeof(void);

    public object? Invoke(Call call)
    {
        if (mark.Guarded)
            call.World.Feature<SecondCode>().Guard(call.Account, call.Arguments.Text("maruonghas"));

        var arguments = Array.ConvertAll(parameters, call.Bind);
        try
        {
            // Unwrapped exceptions matter: World catches SlowWork.Pending by type, and would miss
            // it inside a TargetInvocationException.
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (OverflowException)
        {
            throw Refusal("Số lượng quá lớn.");
        }
    }
}
