using System.Numerics;

namespace Unlatch.Engine.Scene;

/// <summary>Short ways to say where a node sits while building a tree. Each returns the node.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>A fixed size, centred in the slot unless placed with <c>At</c>.</summary>
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>A fixed width; 0 fits the content.</summary>
        public T Wide(float width)
        {
            node.AnchorMin = node.AnchorMin with { X = node.Pivot.X };
            node.AnchorMax = node.AnchorMax with { X = node.Pivot.X };
            node.Size = node.Size with { X = width };
            return node;
        }

        /// <summary>A fixed height; 0 fits the content.</summary>
        public T Tall(float height)
        {
            node.AnchorMin = node.AnchorMin with { Y = node.Pivot.Y };
            node.AnchorMax = node.AnchorMax with { Y = node.Pivot.Y };
            node.Size = node.Size with { Y = height };
            return node;
        }

        /// <summary>Lays the node's own point on the same point of its slot, moved by x and y (up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            node.Position = new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the slot but for a margin; a negative one reaches beyond it.</summary>
        public T Inset(float all) => node.Inset(all, all, all, all);

        public T Inset(float horizontal, float vertical) => node.Inset(horizontal, vertical, horizontal, vertical);

        public T Inset(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            node.Size = -new Vector2(left + right, top + bottom);
            node.Position = new Vector2(left - right, bottom - top) / 2;
            return node;
        }

        /// <summary>Covers a part of the slot, given in shares of it from the bottom left, and so grows with it.</summary>
        public T Spanning(float left, float bottom, float right, float top)
        {
            (node.AnchorMin, node.AnchorMax, node.Size) = (new Vector2(left, bottom), new Vector2(right, top), Vector2.Zero);
            return node;
        }

        /// <summary>A band across the slot, <paramref name="offset"/> below its top. Height 0 fits the content.</summary>
        public T DockTop(float height = 0, float offset = 0, float sides = 0) => node.Dock(1, height, -offset, sides);

        public T DockBottom(float height = 0, float offset = 0, float sides = 0) => node.Dock(0, height, offset, sides);

        /// <summary>Takes a share of the spare room in a row or a column.</summary>
        public T Flex(float weight = 1)
        {
            node.Weight = weight;
            return node;
        }

        /// <summary>Takes the node out of its parent's layout and size: for glows, badges and backgrounds.</summary>
        public T Overlay()
        {
            node.IgnoresLayout = true;
            return node;
        }

        public T Hidden()
        {
            node.Active = false;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Adds children to a node that was made elsewhere.</summary>
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }

        private T Dock(float edge, float height, float y, float sides)
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
            node.Size = new Vector2(-2 * sides, height);
            node.Position = new Vector2(0, y);
            return node;
        }
    }
}
