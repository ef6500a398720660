namespace DongHanh.Harness;

/// <summary>What can become of a request. After the last three the server has done the work, and only its reply is lost.</summary>
public enum Mishap
{
    ServerError,
    Silence,
    CutConnection,
    Null,
    Garbage,
}
