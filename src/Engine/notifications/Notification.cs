namespace Vantor.Engine;

/// <summary>A message for the system's tray.</summary>
public sealed record Notification(string Title, string Body, string Category);

/// <summary>How often a notification comes again after its first delivery.</summary>
public enum NotificationRepeat { None, EveryMinute, EveryHour, EveryDay, EveryWeek }
