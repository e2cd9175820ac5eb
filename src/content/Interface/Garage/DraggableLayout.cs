namespace Corvalle.Content;

public static class DraggableLayout
{
    public static UIDraggable Build(UiRect parent)
    {
        UiRect root = parent.Hidden("Drag surface");
        UIDraggable module = root.Add(new UIDraggable());

        // It keeps clear of the arrows, so that a near miss does not sweep the whole screen away.
        root.TouchArea("Surface", Place.Across(60, 400, margin: NavigationLayout.Reach + 20)).Pressed += module.onClick;
        return module;
    }
}
