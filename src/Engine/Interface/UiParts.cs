/*
 * Holds an element's enabled components in the order they were enabled, and looks up each kind
 * again after every Add or Remove. UiComponent calls these as it is enabled and disabled, so a
 * kind with no enabled component reads null.
 */
namespace Engine.Interface;

/// <summary>The enabled interface components of one element, kept at hand so that walking the tree needs no search.</summary>
sealed class UiParts
{
    readonly List<UiComponent> all = [];

    public Canvas? Canvas { get; private set; }
    public Graphic? Graphic { get; private set; }
    public GroupAlpha? Group { get; private set; }
    public Clipper? Clipper { get; private set; }
    public ILayoutContent? Content { get; private set; }
    public LayoutGroup? Arranger { get; private set; }
    public LayoutSize? Size { get; private set; }
    public FitToContent? Fitter { get; private set; }

    /// <summary>Whether the element waits in the list of layouts to rebuild.</summary>
    public bool AwaitsLayout { get; set; }

    public void Add(UiComponent component)
    {
        all.Add(component);
        Sort();
    }

    public void Remove(UiComponent component)
    {
        all.Remove(component);
        Sort();
    }

    public void TellResized()
    {
        // Counting by index lets a component enable or disable others in its handler, where
        // foreach would throw.
        for (var i = 0; i < all.Count; i++)
            all[i].TellResized();
    }

    void Sort()
    {
        Canvas = Find<Canvas>();
        Graphic = Find<Graphic>();
        Group = Find<GroupAlpha>();
        Clipper = Find<Clipper>();
        Arranger = Find<LayoutGroup>();
        // A layout group wins over other content, so Arranger must be found first.
        Content = Arranger ?? Find<ILayoutContent>();
        Size = Find<LayoutSize>();
        Fitter = Find<FitToContent>();
    }

    T? Find<T>()
        where T : class
    {
        // The earliest enabled match wins; once it is removed, the next takes its place.
        foreach (var component in all)
            if (component is T found)
                return found;
        return null;
    }
}
