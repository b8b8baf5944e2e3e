using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Unlatch.Shared.Files;

namespace Unlatch.Game.Data.Saves;

/// <summary>
/// Reads a save as the serializer does by default, except that a text without a member marked
/// <see cref="AlwaysSavedAttribute"/> is refused: another feature's file, or an empty object, is not a record to play on.
/// </summary>
internal sealed class SaveContracts : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (member.IsDefined(typeof(AlwaysSavedAttribute)))
        {
            // Present is enough: a null keeps its meaning of an empty value.
            property.Required = Required.AllowNull;
        }

        return property;
    }
}
