using System.Globalization;
using Newtonsoft.Json;

namespace Unlatch.Game.Data.Profile;

/// <summary>An avatar or a frame of the catalogue, and whether the current player has it.</summary>
public abstract class AvatarElementSO
{
    public int Id { get; init; }

    public AvatarUnlockReason Reason { get; init; }

    /// <summary>The player level that unlocks a <see cref="AvatarUnlockReason.Rank"/> element.</summary>
    public int RequiredRank { get; init; }

    /// <summary>In QCoin for <see cref="AvatarUnlockReason.Hard"/>, in dollars for <see cref="AvatarUnlockReason.Soft"/>.</summary>
    public float Price { get; init; }

    /// <summary>The name by which the shop, the battle pass and rewards refer to it.</summary>
    public string PurchaseName { get; init; } = "";

    [JsonIgnore]
    public abstract Sprite Icon { get; }

    [JsonIgnore]
    public bool IsUnlocked { get; private set; }

    public void SetLockState(bool isUnlocked) =>
        IsUnlocked = isUnlocked || Reason is AvatarUnlockReason.Free or AvatarUnlockReason.Paid or AvatarUnlockReason.PaidBundle;

    public void ResetSO() => SetLockState(false);

    public string GetPrice() => Price.ToString(CultureInfo.InvariantCulture);
}

public sealed class AvatarSO : AvatarElementSO
{
    public override Sprite Icon => new($"avatars/{Id}");
}

public sealed class FrameSO : AvatarElementSO
{
    public override Sprite Icon => new($"frames/{Id}");
}
