using System.Security.Authentication;

namespace DongHanh.Engine.Net;

static class LinkFailure
{
    /// <summary>One line that is safe to log. An exception's own message may quote the URL and its query.</summary>
    public static string Describe(Exception error, Uri server) =>
        error switch
        {
            AuthenticationException => $"{server.Authority} has no trusted certificate.",
            OperationCanceledException or TimeoutException => $"{server.Authority} did not answer in time.",
            { InnerException: { } cause } => Describe(cause, server),
            _ => $"{server.Authority} cannot be reached ({error.GetType().Name}).",
        };
}
