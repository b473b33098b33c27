namespace Zindrel.Tests;

/// <summary>A running engine with an empty canvas.</summary>
public abstract class ScreenFixture : EngineFixture
{
    protected ScreenFixture()
    {
        Root.Add(new UiRect());
        Root.Add(new Canvas());
    }

    protected static SceneObject Panel(SceneObject parent, Vector2 position, Vector2 size, string name = "Panel")
    {
        var panel = parent.AddChild(name);
        panel.Add(new UiRect { AnchoredPosition = position, SizeDelta = size });
        return panel;
    }
}
