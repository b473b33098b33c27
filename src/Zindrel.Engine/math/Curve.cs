namespace Zindrel.Engine;

/// <summary>A keyframed curve: straight between its keys, level before the first and after the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        if (at <= keys[0].At)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.InverseLerp(keys[i - 1].At, keys[i].At, at));
        }

        return keys[^1].Value;
    }
}
