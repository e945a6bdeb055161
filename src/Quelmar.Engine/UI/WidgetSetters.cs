/*
 * Runs an assignment through With, which applies it at once and returns the same widget as its
 * concrete type T, so calls chain and the result can still stand among a parent's children. Layout
 * values end in Widget.Change, where a new value discards the cached layout of the widget and its
 * ancestors. Background and Name are plain properties and leave the layout alone.
 */
namespace Quelmar.Engine.UI;

/// <summary>Chainable forms of a widget's properties, since one initialiser cannot hold both children and properties.</summary>
public static class WidgetSetters
{
    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Sets anything that has no chainable form of its own.</summary>
        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }

        public T Width(float width) => widget.With(it => it.Width = width);

        public T Height(float height) => widget.With(it => it.Height = height);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T MinWidth(float width) => widget.With(it => it.MinWidth = width);

        public T MinHeight(float height) => widget.With(it => it.MinHeight = height);

        public T MaxWidth(float width) => widget.With(it => it.MaxWidth = width);

        public T MaxHeight(float height) => widget.With(it => it.MaxHeight = height);

        public T Grow(float share = 1) => widget.With(it => it.Grow = share);

        public T Margin(float all) => widget.With(it => it.Margin = all);

        // Margin(4, 8) lands here and gives left 4, top 8, right 4, bottom 8. Margin(4) prefers
        // the overload that needs no defaults, so it sets all four sides.
        public T Margin(float x = 0, float y = 0) => widget.Margin(x, y, x, y);

        public T Margin(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(it => it.Margin = new Insets(left, top, right, bottom));

        public T Padding(float all) => widget.With(it => it.Padding = all);

        public T Padding(float x = 0, float y = 0) => widget.Padding(x, y, x, y);

        public T Padding(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.With(it => it.Padding = new Insets(left, top, right, bottom));

        /// <summary>Sets the anchor.</summary>
        public T At(Anchor anchor) => widget.With(it => it.Anchor = anchor);

        public T Background(Skin skin) => widget.With(it => it.Background = skin);

        public T Named(string name) => widget.With(it => it.Name = name);

        // Goes through Change, so the parents lay out again without this widget, which then
        // measures as empty.
        public T Hidden() => widget.With(it => it.Visible = false);
    }
}
