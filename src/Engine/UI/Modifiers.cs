namespace Zuvo.Engine;

/// <summary>The words of a layout. Each sets a property and returns the widget with its type kept, so they chain.</summary>
public static class Modifiers
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Adds children; nulls are skipped, so a part can be left out by a condition.</summary>
        public T With(params IEnumerable<Widget?> children)
        {
            foreach (var child in children)
                if (child != null)
                    widget.Add(child);
            return widget;
        }

        /// <summary>Runs any other set-up in the middle of a chain.</summary>
        public T Also(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.Also(w => w.Name = name);
        public T Hidden(bool hidden = true) => widget.Also(w => w.Active = !hidden);

        public T Size(float width, float height) => widget.Width(width).Height(height);
        public T Size(float side) => widget.Size(side, side);
        public T Width(float width) => widget.Also(w => w.Width = width);
        public T Height(float height) => widget.Also(w => w.Height = height);
        public T MinWidth(float width) => widget.Also(w => w.MinSize = w.MinSize with { X = width });
        public T MinHeight(float height) => widget.Also(w => w.MinSize = w.MinSize with { Y = height });
        public T MaxWidth(float width) => widget.Also(w => w.MaxSize = w.MaxSize with { X = width });
        public T MaxHeight(float height) => widget.Also(w => w.MaxSize = w.MaxSize with { Y = height });

        /// <summary>Takes all the room on offer, in place of any fixed size.</summary>
        public T Fill() => widget.FillX().FillY();
        public T FillX() => widget.Also(w => (w.FillsWidth, w.Width) = (true, null));
        public T FillY() => widget.Also(w => (w.FillsHeight, w.Height) = (true, null));

        /// <summary>Takes a share of the room left over along its row or column.</summary>
        public T Grow(float weight = 1) => widget.Also(w => w.Grow = weight);

        /// <summary>Keeps its place in the flow and its own size, and sits at this side of its slot.</summary>
        public T Align(Anchor anchor) => widget.Also(w => w.Alignment = anchor);

        /// <summary>Pins its <paramref name="anchor"/> point to the parent's, then shifts it: x right, y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.Align(anchor).Shift(x, y).Also(w => w.Pinned = true);

        /// <summary>Pins its centre to the parent's, then shifts it: x right, y up.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Pins it over the whole parent, padding and all.</summary>
        public T Cover() => widget.At(Anchor.Center).Fill();

        /// <summary>Shifts it from its laid-out place without moving its neighbours: x right, y up.</summary>
        public T Shift(float x, float y) => widget.Also(w => w.Offset = new Vector2(x, y));

        public T Margin(float all) => widget.Margin(all, all);
        public T Margin(float x, float y) => widget.Margin(x, y, x, y);
        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Also(w => w.Margin = new Insets(left, top, right, bottom));

        public T Padding(float all) => widget.Padding(all, all);
        public T Padding(float x, float y) => widget.Padding(x, y, x, y);
        public T Padding(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Also(w => w.Padding = new Insets(left, top, right, bottom));

        public T Pivot(Anchor pivot) => widget.Also(w => w.Pivot = pivot);
        public T Scaled(float scale) => widget.Also(w => w.Scale = new Vector3(scale));

        /// <summary>Turns it anticlockwise about its pivot.</summary>
        public T Rotated(float degrees) => widget.Also(w => w.Angle = degrees);
        public T Alpha(float alpha) => widget.Also(w => w.Alpha = alpha);
        public T Tint(Color tint) => widget.Also(w => w.Tint = tint);
        public T Background(Skin? skin) => widget.Also(w => w.Background = skin);
        public T Clipped() => widget.Also(w => w.ClipsChildren = true);
        public T Disabled(bool disabled = true) => widget.Also(w => w.Interactable = !disabled);

        /// <summary>Stops taps from reaching what lies behind it.</summary>
        public T Blocking() => widget.Also(w => w.BlocksTaps = true);

        /// <summary>Lets taps through it and everything in it.</summary>
        public T Untouchable() => widget.Also(w => w.IgnoresPointer = true);
    }

    extension<T>(T flow) where T : Flow
    {
        public T Gap(float gap) => flow.Also(f => f.Gap = gap);
        public T Justify(Justify justify) => flow.Also(f => f.Justify = justify);
        public T AlignChildren(Anchor anchor) => flow.Also(f => f.ChildAlignment = anchor);
    }

    extension<T>(T label) where T : Label
    {
        public T FontSize(float size) => label.Also(l => l.Style = l.Style with { Size = size });
        public T Colored(Color color) => label.Also(l => l.Color = color);
        public T Outlined(Color color) => label.Also(l => l.Style = l.Style with { Outline = color, Shadow = color });
        public T Left() => label.Also(l => l.Style = l.Style with { Align = TextAlign.Left });
        public T Right() => label.Also(l => l.Style = l.Style with { Align = TextAlign.Right });
        public T Wrapped(bool wraps = true) => label.Also(l => l.Wraps = wraps);

        /// <summary>For text that players type: tags show as they stand, and a long name is cut short.</summary>
        public T Plain() => label.Also(l => (l.ReadsTags, l.Elides) = (false, true));
    }
}
