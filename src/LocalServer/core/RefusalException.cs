/*
 * Carries a refusal's text together with its HTTP status code.
 */
namespace DongHanh.LocalServer;

public sealed class RefusalException(string text, int status) : Exception(text)
{
    public int Status => status;
}
