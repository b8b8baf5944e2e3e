using System.Reflection;

namespace Unlatch.Engine.Scene;

/// <summary>Names widgets after the fields that hold them, so that scripts and tests can find them.</summary>
public static class NodeNames
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Names every unnamed node that a field or property of the holder refers to, alone or in a list.</summary>
    public static void FromFields(object holder)
    {
        for (var type = holder.GetType(); type is not null && type.Assembly != typeof(Node).Assembly; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                var nodes = field.GetValue(holder) switch
                {
                    Node node => [node],
                    IEnumerable<Node> list => list,
                    _ => [],
                };
                foreach (var node in nodes.Where(node => node is not null))
                {
                    node.Name ??= Plain(field.Name);
                }
            }
        }
    }

    // The compiler keeps the property "Name" in the field "<Name>k__BackingField".
    private static string Plain(string field) => field[0] == '<' ? field[1..field.IndexOf('>')] : field.TrimStart('_');
}
