using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Content.Screens.Skin;

/// <summary>Chained adjustments of a node that has a box. Units are the canvas's, with y up.</summary>
public static class Placing
{
    extension(Node node)
    {
        public Box Box => node.Require<Box>();

        /// <summary>Puts the box's own matching side or corner at an anchor, moved by an offset.</summary>
        public Node At(Rect anchor, float x = 0, float y = 0)
        {
            (node.Box.Anchor, node.Box.Pivot, node.Box.Offset) = (anchor, anchor.Center, new(x, y));
            return node;
        }

        /// <summary>Puts the box's centre at an anchor, moved by an offset: for whatever scales or turns.</summary>
        public Node CenteredAt(Rect anchor, float x = 0, float y = 0)
        {
            node.At(anchor, x, y).Box.Pivot = new(0.5f);
            return node;
        }

        /// <summary>Gives a fixed size; along a stretched anchor it is added to the parent's.</summary>
        public Node Sized(float width, float height)
        {
            (node.Box.Size, node.Box.Hugs) = (new(width, height), Axes.None);
            return node;
        }

        /// <summary>Fills the parent, but for margins.</summary>
        public Node Inset(float left, float top, float right, float bottom) =>
            node.At(Anchors.Whole, (left - right) / 2, (bottom - top) / 2).Sized(-left - right, -top - bottom);

        public Node Inset(float margin = 0) => node.Inset(margin, margin, margin, margin);

        /// <summary>Takes the whole width of a column or parent, at a height; a text or a stack without one finds its own.</summary>
        public Node Wide(float? height = null)
        {
            node.At(Anchors.Across).Sized(0, height ?? 0).Box.Hugs = height is null ? Axes.Height : Axes.None;
            return node;
        }

        /// <summary>Takes the room that is left over in its row or column.</summary>
        public Node Grows()
        {
            node.Box.Grow = 1;
            return node;
        }

        /// <summary>Stays out of its parent's row or column.</summary>
        public Node Floating()
        {
            node.Box.Floats = true;
            return node;
        }

        /// <summary>Stops the finger.</summary>
        public Node Solid()
        {
            node.Box.Solid = true;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node Tinted(Color color)
        {
            node.Require<Graphic>().Color = color;
            return node;
        }

        public Node Rolled(float degrees)
        {
            node.LocalEuler = new(0, 0, degrees);
            return node;
        }

        public Node LeftAligned()
        {
            node.Require<Label>().Align = new(0, 0.5f);
            return node;
        }

        /// <summary>Draws a plate behind the node's children.</summary>
        public Node On(Picture plate) => node.With(new Image(plate));

        public Node OnClick(Action action)
        {
            node.Require<Button>().Clicked += action;
            return node;
        }

        /// <summary>Hands out the first component of a type on or below the node, in the middle of an expression.</summary>
        public Node Out<T>(out T component)
            where T : class
        {
            component = node.Find<T>(includeInactive: true) ?? node.Require<T>();
            return node;
        }
    }
}
