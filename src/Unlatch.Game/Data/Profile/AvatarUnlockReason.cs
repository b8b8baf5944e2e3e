namespace Unlatch.Game.Data.Profile;

/// <summary>How an avatar or a frame is earned. The two paid kinds are given away like the free one.</summary>
public enum AvatarUnlockReason
{
    Free = 0,
    Rank = 1,
    Paid = 2,
    Hard = 3,
    Soft = 4,
    Ad = 5,
    FreeAfterSpin = 6,
    PaidBundle = 7,
    BattlePass = 8,
}
