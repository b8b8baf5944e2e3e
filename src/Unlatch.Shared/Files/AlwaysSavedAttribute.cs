namespace Unlatch.Shared.Files;

/// <summary>
/// Marks a member that every save of its record has held since the record's first version, so that a save file without it
/// is some other file, and is kept aside like a damaged one. A member added later must never carry it: older saves lack it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AlwaysSavedAttribute : Attribute;
