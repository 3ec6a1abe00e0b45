namespace Throngway.Engine.Storage;

/// <summary>A fault in the settings, worded for the player.</summary>
public sealed class SettingsException(string message) : Exception(message);
