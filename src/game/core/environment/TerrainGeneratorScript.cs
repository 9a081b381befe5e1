/*
 * Builds a terrain from random heights on start and adds it to its owner, then creates the trees,
 * which need the shaped terrain to find their height.
 */
namespace Hexbury.Core;

/// <summary>A development aid: random ground with trees on it.</summary>
public sealed class TerrainGeneratorScript : Component
{
    public int terrainWidth;
    public int terrainLength;
    public int terrainHeight;
    public int treeCount;
    public Template treeTemplate;

    protected override void OnStart()
    {
        // Heights belong to the corners of the cells, so a side of 10 needs 11 of them.
        var heights = new float[terrainWidth + 1, terrainLength + 1];
        for (var x = 0; x <= terrainWidth; x++)
            for (var z = 0; z <= terrainLength; z++) heights[x, z] = Chance.Value;
        var terrain = new Terrain();
        terrain.Shape(heights, new Vector3(terrainWidth, terrainHeight, terrainLength));
        Owner.Add(terrain);

        for (var i = 0; i < treeCount; i++)
        {
            var (x, z) = (Chance.Int(0, terrainWidth), Chance.Int(0, terrainLength));
            // Raised by half the template's Y scale, so that a one-unit shape centred on its
            // origin rests on the ground.
            treeTemplate.Create(
                new Vector3(x, terrain.HeightAt(x, z) + treeTemplate.Data.LocalScale.Y / 2, z), Quaternion.Identity);
        }
    }
}
