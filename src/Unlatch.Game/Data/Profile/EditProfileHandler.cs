/*
 * Serves avatar and frame pictures from the catalogue and gives the player new ones, by rank or by
 * purchase. Both ways end in the profile's UnlockAvatar or UnlockFrame, which save the unlock and
 * announce it. Rank changes are not watched for here: a caller passes the rank to
 * HandlePlayerRank. Purchases share Sell, which picks the payment by the element's reason and is
 * given the unlock to run.
 */
using Unlatch.Game.Common;
using Unlatch.Game.Services.Adverts;
using Unlatch.Game.Services.PopUps;

namespace Unlatch.Game.Data.Profile;

/// <summary>Finds the pictures of avatars and frames, hands out those that come with a rank, and sells those that have a price.</summary>
public sealed class EditProfileHandler(AvatarsAndFrames catalogue, UserProfileUseCase profile, WatchAdUseCase adverts, MissingResourceUseCase shortage)
{
    public Sprite GetAvatarSpriteById(int id) => WarnIfMissing(catalogue.GetAvatarSprite(id), "Avatar", id);

    public Sprite GetFrameSpriteById(int id) => WarnIfMissing(catalogue.GetFrameSprite(id), "Frame", id);

    /// <summary>
    /// Goes through the whole catalogue at each call, so a jump over several ranks misses nothing:
    /// rank 7 also earns what requires 5. The profile ignores an id it already holds, so repeats do
    /// nothing.
    /// </summary>
    public void HandlePlayerRank(int playerRank)
    {
        foreach (var avatar in catalogue.Avatars.Where(IsEarned))
        {
            profile.UnlockAvatar(avatar.Id);
        }

        foreach (var frame in catalogue.Frames.Where(IsEarned))
        {
            profile.UnlockFrame(frame.Id);
        }

        bool IsEarned(AvatarElementSO element) => element.Reason == AvatarUnlockReason.Rank && element.RequiredRank <= playerRank;
    }

    public void HandleUnlockAvatar(AvatarSO avatar) => Sell(avatar, Consts.AdsPlacements.AvatarUnlock, () => profile.UnlockAvatar(avatar.Id));

    public void HandleUnlockFrame(FrameSO frame) => Sell(frame, Consts.AdsPlacements.FrameUnlock, () => profile.UnlockFrame(frame.Id));

    private void Sell(AvatarElementSO element, string placement, Action unlock)
    {
        switch (element.Reason)
        {
            // The cast drops any fraction, so check and charge must both use it: a price of 99.9
            // needs and costs 99 coins.
            case AvatarUnlockReason.Hard when profile.HasEnoughCoins((int)element.Price):
                profile.RemoveCoins((int)element.Price);
                unlock();
                break;
            case AvatarUnlockReason.Soft when profile.HasEnoughCash(element.Price):
                profile.RemoveCash(element.Price);
                unlock();
                break;
            // Reached only when a guard above failed, so nothing is charged or unlocked.
            case AvatarUnlockReason.Hard or AvatarUnlockReason.Soft:
                var missing = element.Reason == AvatarUnlockReason.Hard ? MissingResourceType.Hard : MissingResourceType.Soft;
                shortage.Refuse(missing, Consts.PopUpTitles.NotEnoughMoneyAvatars, Consts.PopUpMessages.NotEnoughMoneyAvatars);
                break;
            case AvatarUnlockReason.Ad:
                // The unlock is handed over as a callback, not run here.
                adverts.Watch(placement, unlock);
                break;
        }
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
