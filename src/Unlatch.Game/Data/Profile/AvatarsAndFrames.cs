using System.Globalization;

namespace Unlatch.Game.Data.Profile;

/// <summary>The authored avatars and frames, in display order. The profile's lists are the truth behind their unlock marks.</summary>
public sealed class AvatarsAndFrames
{
    public AvatarSO[] Avatars { get; init; } = [];

    public FrameSO[] Frames { get; init; } = [];

    public void ResetSOs() => LoadFromSave(new UserProfile.AvatarsAndFrames());

    public void LoadFromSave(UserProfile.AvatarsAndFrames saved)
    {
        Mark(Avatars, saved.avatarUnlocks);
        Mark(Frames, saved.frameUnlocks);
    }

    /// <summary>A name that no avatar carries may also be the id itself, in decimal.</summary>
    public bool TryGetAvatarId(string? purchaseName, out int id) => TryGetId(Avatars, purchaseName, out id);

    /// <summary>A name that no frame carries may also be the id itself, in decimal.</summary>
    public bool TryGetFrameId(string? purchaseName, out int id) => TryGetId(Frames, purchaseName, out id);

    public Sprite GetAvatarSprite(int id) => Array.Find(Avatars, avatar => avatar.Id == id)?.Icon ?? default;

    public Sprite GetFrameSprite(int id) => Array.Find(Frames, frame => frame.Id == id)?.Icon ?? default;

    public Sprite GetAvatarSprite(string name) => Named(Avatars, name)?.Icon ?? default;

    public Sprite GetFrameSprite(string name) => Named(Frames, name)?.Icon ?? default;

    public List<AvatarSO> GetAvatarsByReason(AvatarUnlockReason reason) => [.. Avatars.Where(avatar => avatar.Reason == reason)];

    public List<FrameSO> GetFramesByReason(AvatarUnlockReason reason) => [.. Frames.Where(frame => frame.Reason == reason)];

    private static void Mark(IEnumerable<AvatarElementSO> elements, List<int> unlocks)
    {
        foreach (var element in elements)
        {
            element.SetLockState(unlocks.Contains(element.Id));
        }
    }

    private static AvatarElementSO? Named(IEnumerable<AvatarElementSO> elements, string? purchaseName) =>
        elements.FirstOrDefault(element => element.PurchaseName == purchaseName);

    private static bool TryGetId(IEnumerable<AvatarElementSO> elements, string? purchaseName, out int id)
    {
        if (Named(elements, purchaseName) is { } element)
        {
            id = element.Id;
            return true;
        }

        return int.TryParse(purchaseName, NumberStyles.Integer, CultureInfo.InvariantCulture, out id);
    }
}
