namespace Rookfall.Content;

/// <summary>
/// Sizes, places and dresses an element of the <see cref="Kit"/>. Each returns what it was given, so it fits into an assignment.
/// </summary>
public static class Placing
{
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Gives a fixed size. A label then shrinks to fit it.</summary>
        public T Sized(float width, float height) => node.Along(Vector2.One, stretches: false, new(width, height));

        /// <summary>Gives a fixed width and leaves the height as it is.</summary>
        public T Width(float width) => node.Along(Vector2.UnitX, stretches: false, new(width));

        /// <summary>Leaves it as wide as what it holds, and no narrower than this.</summary>
        public T AtLeast(float width)
        {
            node.RectOf().LeastWidth = width;
            return node;
        }

        public T Height(float height) => node.Along(Vector2.UnitY, stretches: false, new(height));

        /// <summary>Makes it as wide as its parent, less a margin on each side.</summary>
        public T Wide(float margin = 0) => node.Along(Vector2.UnitX, stretches: true, new(-2 * margin));

        /// <summary>Makes it cover its parent, less margins, whatever layout the parent has.</summary>
        public T Filling(Insets margins = default)
        {
            var rect = node.Along(Vector2.One, stretches: true, -margins.Total).RectOf();
            (rect.Pivot, rect.IgnoresLayout) = (Anchor.Center, true);
            rect.AnchoredPosition = (margins.BottomLeft - margins.TopRight) / 2;
            return node;
        }

        /// <summary>
        /// Lays its own corner or side on the parent's same one and moves it right and up, whatever layout the parent has.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.RectOf();
            var follows = Vector2.One - (rect.AnchorMax - rect.AnchorMin);
            rect.AnchorMin = Vector2.Lerp(rect.AnchorMin, anchor, follows);
            rect.AnchorMax = Vector2.Lerp(rect.AnchorMax, anchor, follows);
            (rect.Pivot, rect.IgnoresLayout, rect.AnchoredPosition) = (anchor, true, new(x, y));
            return node;
        }

        /// <summary>Puts its middle so far from a corner or side of the parent. What turns or pulses is placed this way.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0)
        {
            node.At(anchor, x, y).RectOf().Pivot = Anchor.Center;
            return node;
        }

        /// <summary>Moves it right and up from where it would be, also within a layout.</summary>
        public T Shifted(float x, float y)
        {
            node.RectOf().AnchoredPosition += new Vector2(x, y);
            return node;
        }

        /// <summary>In a row, lets it take the width that the others leave.</summary>
        public T Flexible(float share = 1)
        {
            node.Width(0).RectOf().Flex = share;
            return node;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            node.Transform.LocalAngles = new(0, 0, degrees);
            return node;
        }

        public T Hidden()
        {
            node.Transform.Object.SetActive(false);
            return node;
        }

        public T Named(string name)
        {
            node.Transform.Object.Name = name;
            return node;
        }

        /// <summary>Adds children, over those that it has.</summary>
        public T Holding(params IEnumerable<ISceneNode> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(node.Transform, keepWorldPose: false);
            return node;
        }

        /// <summary>Puts one more component on its object.</summary>
        public T Having(Component component)
        {
            node.Transform.Object.Add(component);
            return node;
        }

        /// <summary>Gives it a skin to stand on, and its layout, if it has one, a margin within that.</summary>
        public T On(Sprite skin, Insets padding = default)
        {
            node.Transform.Object.Get<UiLayout>()?.Padding = padding;
            return node.Having(new UiImage { Sprite = skin });
        }

        public T Tinted(Color color)
        {
            node.Transform.Object.Require<UiGraphic>().Color = color;
            return node;
        }

        /// <summary>Makes its picture stop presses.</summary>
        public T Blocking()
        {
            node.Transform.Object.Require<UiGraphic>().BlocksPointer = true;
            return node;
        }

        /// <summary>Says where a row or column gathers its children.</summary>
        public T Aligned(Vector2 anchor)
        {
            node.Transform.Object.Require<UiLayout>().Alignment = anchor;
            return node;
        }

        /// <summary>Plays a sound whenever it is shown.</summary>
        public T Announced(AudioClip clip) => node.Having(new AudioSource { Clip = clip, PlaysOnEnable = true });

        public UiRect RectOf() => node.Transform.Object.Require<UiRect>();

        private T Along(Vector2 axes, bool stretches, Vector2 sizeDelta)
        {
            var rect = node.RectOf();
            rect.AnchorMin = Vector2.Lerp(rect.AnchorMin, stretches ? Vector2.Zero : rect.Pivot, axes);
            rect.AnchorMax = Vector2.Lerp(rect.AnchorMax, stretches ? Vector2.One : rect.Pivot, axes);
            rect.SizeDelta = Vector2.Lerp(rect.SizeDelta, sizeDelta, axes);
            rect.HugsWidth &= axes.X == 0;
            rect.HugsHeight &= axes.Y == 0;
            return node;
        }
    }
}
