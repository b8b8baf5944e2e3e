namespace Unlatch.Shared.Config;

/// <summary>Whether a luck upgrade raises the rare rewards, lowers the common ones, or both.</summary>
public enum LuckMode
{
    Both = 0,
    AddOnly = 1,
    SubtractOnly = 2,
}
