namespace DongHanh.Engine.Net;

/// <summary>What came over the wire has not the shape that its reader expects. The message never quotes a value.</summary>
public sealed class WireException(string message) : Exception(message);
