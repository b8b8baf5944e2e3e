namespace Unlatch.Game.Data.Profile;

/// <summary>Finds the pictures of avatars and frames, and hands out those that come with a rank.</summary>
public sealed class EditProfileHandler(AvatarsAndFrames catalogue, UserProfileUseCase profile)
{
    public Sprite GetAvatarSpriteById(int id) => WarnIfMissing(catalogue.GetAvatarSprite(id), "Avatar", id);

    public Sprite GetFrameSpriteById(int id) => WarnIfMissing(catalogue.GetFrameSprite(id), "Frame", id);

    public void HandlePlayerRank(int playerRank)
    {
        foreach (AvatarSO avatar in catalogue.Avatars.Where(IsEarned))
        {
            profile.UnlockAvatar(avatar.Id);
        }

        foreach (FrameSO frame in catalogue.Frames.Where(IsEarned))
        {
            profile.UnlockFrame(frame.Id);
        }

        bool IsEarned(AvatarElementSO element) => element.Reason == AvatarUnlockReason.Rank && element.RequiredRank <= playerRank;
    }

    private static Sprite WarnIfMissing(Sprite sprite, string kind, int id)
    {
        if (sprite.IsEmpty)
        {
            Log.Warning($"{kind} with ID {id} not found.");
        }

        return sprite;
    }
}
