namespace Tenfold.Platform.Desktop;

/// <summary>The machine lacks something that the application needs. The message tells the user what to do.</summary>
public sealed class HostException(string message) : Exception(message);
