namespace Quillmoor.UI;

/// <summary>Connects a part to the code that drives it, and gives it more to show or do.</summary>
public static class KitWiring
{
    extension<T>(T part) where T : Component
    {
        /// <summary>
        /// Captures into a field what its type asks for: the part's object, or the first such component on the part or below it.
        /// </summary>
        public T Into<TField>(out TField field) where TField : EngineObject?
        {
            var owner = part.SceneObject;
            field = owner.GetAllInChildren<Component>(includeInactive: true).Prepend<EngineObject>(owner).OfType<TField>().FirstOrDefault()
                ?? throw new InvalidOperationException($"The part {part.Name} has no {typeof(TField).Name}.");
            return part;
        }

        /// <summary>Changes anything else about it, there and then.</summary>
        public T Set(Action<T> change)
        {
            change(part);
            return part;
        }

        /// <summary>Adds components to its object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            part.SceneObject.With(components);
            return part;
        }

        /// <summary>Adds parts as its children.</summary>
        public T Holding(params IEnumerable<Component> parts) =>
            part.Set(_ => part.SceneObject.Holding(parts.Select(child => child.SceneObject)));

        /// <summary>Names its object, which is how scripts and tutorials find it.</summary>
        public T Named(string name) => part.Set(_ => part.Name = name);

        /// <summary>Stores it switched off. A row or column closes the gap.</summary>
        public T Hidden() => part.Set(_ => part.SceneObject.SetActive(false));

        /// <summary>Sets the sound of a click on it.</summary>
        public T Sounding(AudioClipType clip) => part.Set(_ => part.SceneObject.GetOrAdd<AudioTrigger>().clipType = clip);

        /// <summary>Has it swell and shrink gently, for as long as it is shown.</summary>
        public T Pulsing(float swell = 0.08f) => part.With(new IdleMotion { Swell = swell });

        /// <summary>Gives it a <see cref="UIAppearingElement"/> that pops it in: whenever it is shown, or only when code asks.</summary>
        public T Appearing(float delay = 0, bool whenShown = true)
        {
            var element = new UIAppearingElement
            {
                AppearOnEnable = whenShown,
                AutoDetectGraphic = false,
                TargetCanvasGroup = part.SceneObject.GetOrAdd<FadeGroup>(),
                TwAppearance = UIAppearingElement.TweeningSettings.PopIn(delay),
                TwDisappearance = UIAppearingElement.TweeningSettings.FadeOut(),
            };
            return part.With(element);
        }

        /// <summary>Gives a pinned part a <see cref="UITweenMoveAnimation"/>, which hides it by sliding it this far.</summary>
        public T Sliding(float x, float y, float seconds = 0.3f)
        {
            var rect = part.LayoutRect;
            var (shown, hidden) = (rect.AnchoredPosition, rect.AnchoredPosition + new Vector2(x, y));
            var slide = new UITweenMoveAnimation { TargetElement = rect, duration = seconds, fromPosition = shown, toPosition = hidden };
            return part.With(slide);
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(_ => graphic.Color = color);
    }
}
