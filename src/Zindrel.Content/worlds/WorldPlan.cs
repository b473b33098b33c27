using Zindrel.Content.Courses;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Worlds;

/// <summary>A world as it is written down: its look, the laying of its course, and how kind that course is.</summary>
/// <param name="JumpForgiveness">
/// Seconds by which every jump may come early, or every jump late, and the course still be ridden without a fall:
/// less and less as the main worlds go on.
/// </param>
public sealed record WorldPlan(string Name, Theme Theme, Action<Course> Lay, float JumpForgiveness)
{
    public SceneObject Build()
    {
        var course = new Course(Name, Theme);
        Lay(course);
        return course.Finish(seed: Name.Sum(letter => letter));
    }
}
