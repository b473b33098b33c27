using Zindrel.Content.Courses;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Worlds;

/// <summary>A world as it is written down: its look and the laying of its course.</summary>
public sealed record WorldPlan(string Name, Theme Theme, Action<Course> Lay)
{
    public SceneObject Build()
    {
        var course = new Course(Name, Theme);
        Lay(course);
        return course.Finish(seed: Name.Sum(letter => letter));
    }
}
