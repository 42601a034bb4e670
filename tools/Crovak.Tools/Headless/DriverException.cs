namespace Crovak.Tools.Headless;

/// <summary>The game did not do what a headless script counted on.</summary>
public sealed class DriverException(string message) : Exception(message);
