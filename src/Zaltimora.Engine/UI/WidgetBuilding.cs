namespace Zaltimora.Engine.UI;

/// <summary>The layout settings of a widget as calls that chain.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float? width, float? height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Height);

        public T Tall(float height) => widget.Sized(widget.Width, height);

        /// <summary>Takes a share of the room that is left in its row or column.</summary>
        public T Growing(float share = 1)
        {
            widget.Grow = share;
            return widget;
        }

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public T Spaced(Insets margin)
        {
            widget.Margin = margin;
            return widget;
        }

        public T Spaced(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Spaced(new Insets(left, top, right, bottom));

        /// <summary>Sits at an edge or corner of its slot, at its own size, and this far in from it.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            var (alignX, alignY) = anchor.Split();
            (widget.AlignX, widget.AlignY) = (alignX, alignY);
            widget.Margin = new(
                alignX == Alignment.End ? 0 : x,
                alignY == Alignment.End ? 0 : y,
                alignX == Alignment.Start ? 0 : x,
                alignY == Alignment.Start ? 0 : y
            );
            return widget;
        }

        /// <summary>Is anchored to its parent's own edges, and takes no room in it.</summary>
        public T Floating(Anchor anchor = Anchor.Fill, float x = 0, float y = 0)
        {
            widget.Floats = true;
            return widget.Anchored(anchor, x, y);
        }

        public T Tinted(Colour colour)
        {
            widget.Colour = colour;
            return widget;
        }

        public T On(Surface surface)
        {
            widget.Surface = surface;
            return widget;
        }

        /// <summary>Holds its place in the layout while it is hidden.</summary>
        public T KeepingPlace()
        {
            widget.KeepsPlace = true;
            return widget;
        }

        public T WhenClicked(Action? action)
        {
            widget.Clicked += action;
            return widget;
        }
    }
}
