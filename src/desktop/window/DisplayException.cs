namespace Halvorine.Desktop;

/// <summary>There is nothing to draw on. The message is one sentence, fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
