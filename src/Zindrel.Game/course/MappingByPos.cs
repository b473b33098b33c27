using Gameplay.Elements;

namespace Gameplay.InGameHelper;

/// <summary>
/// A world's area map: cuts the course into equal areas along z, and keeps the three around the rider on.
/// </summary>
public sealed class MappingByPos : Component
{
    public required Transform startMap;
    public required Transform endMap;
    public required SceneObject tempAreaContainer;
    public required List<SceneObject> areaList;

    protected override void Start() => ActivateAreasInTurn().Forget();

    public void DisableAreaByCurrentStandPercent(float playerZAxis, float minZAxis, float maxZAxis)
    {
        float place = maxZAxis == minZAxis ? 0 : (playerZAxis - minZAxis) * areaList.Count / (maxZAxis - minZAxis);

        // Rounding must not put a rider who stands at the last flag beyond the last area.
        if (playerZAxis <= maxZAxis)
            place = MathF.Min(place, areaList.Count);

        // A boundary belongs to the area before it.
        DisableAreaByCurrentArea(place > 0 ? (int)MathF.Ceiling(place) - 1 : (int)place);
    }

    public void DisableAreaByCurrentArea(int currentArea)
    {
        if (currentArea < 0 || currentArea >= areaList.Count)
            return;
        for (int i = 0; i < areaList.Count; i++)
            areaList[i].SetActive(Math.Abs(i - currentArea) <= 1);
    }

    /// <summary>Authoring: puts each area's marker at the far end of its stretch.</summary>
    public void PrepareMapParent()
    {
        float areaLength = MathF.Abs(endMap.Position.Z - startMap.Position.Z) / areaList.Count;
        for (int k = 0; k < areaList.Count; k++)
        {
            areaList[k].Transform.Position = startMap.Position + Vector3.UnitZ * ((k + 1) * areaLength);
            Log.Info($"{k}");
        }
    }

    /// <summary>
    /// Authoring: moves each marked piece of the world into the first area whose marker lies beyond it.
    /// </summary>
    public void AssignObjToParentByPos()
    {
        var pieces = Object.Parent!.FindAll<MappingElement>().OrderBy(piece => piece.Transform.Position.Z).ToList();
        foreach (var piece in pieces)
        {
            if (areaList.Find(area => piece.Transform.Position.Z < area.Transform.Position.Z) is { } area)
                piece.Object.SetParent(area);
        }
    }

    /// <summary>Authoring: empties the areas again.</summary>
    public void MoveObjToTempParent()
    {
        foreach (var piece in areaList.SelectMany(area => area.Children).ToList())
            piece.SetParent(tempAreaContainer);
    }

    private async Task ActivateAreasInTurn()
    {
        foreach (var area in areaList)
        {
            area.SetActive(true);
            await Delay.Frames(2);
        }
    }
}
