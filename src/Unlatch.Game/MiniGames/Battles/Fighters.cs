using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Unlatch.Game.Data.Profile;
using Unlatch.Shared.Protocol;

namespace Unlatch.Game.MiniGames.Battles;

/// <summary>Someone in a seat, as the screens show them.</summary>
public sealed record Fighter(string Id, string Name, Sprite Avatar, Sprite Frame, bool IsYou = false);

/// <summary>Gives names and faces to the server's ids. A rival's depend on the id alone, so they are the same on every device.</summary>
public sealed class Fighters(UserProfileUseCase profile, AvatarsAndFrames looks)
{
    private const int TagLength = 4;
    private const int BotFaces = 3;

    private Sprite PlainFrame => looks.Frames[0].Icon;

    public Fighter You(string id)
    {
        var worn = profile.GetProfile().avatarsAndFrames;
        return new Fighter(id, Loc.Get("Battles/YOU"), looks.GetAvatarSprite(worn.avatarId), looks.GetFrameSprite(worn.frameId), IsYou: true);
    }

    public Fighter Rival(string id)
    {
        if (id.Length < BattleLimits.MinPlayerIdLength)
        {
            // Bots are numbered, so those at one table differ in their last character.
            return new Fighter(id, Loc.Get("Battles/BOT"), new Sprite($"battles/bot-{1 + ((id.LastOrDefault() + 2) % BotFaces)}"), PlainFrame);
        }

        var number = NumberOf(id);
        var tag = string.Concat(number.ToString(CultureInfo.InvariantCulture).Take(TagLength));
        return new Fighter(id, Loc.Format("Battles/PLAYER", tag), looks.Avatars[(uint)number % looks.Avatars.Length].Icon, PlainFrame);
    }

    [SuppressMessage("Security", "CA5351", Justification = "The digest only picks a nickname.")]
    private static int NumberOf(string id) => BinaryPrimitives.ReadInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(id)));
}
