using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>At launch, once the raster scale is known: the former cache in the data folder goes, and the cache keeps to the sizes in use.</summary>
public static class CacheFolders
{
    public static void Tidy(DataFolders folders, IAssets assets)
    {
        float scale = assets is DesktopAssets desktop ? desktop.RasterScale : 1f;
        int former = RasterCacheUpkeep.DropFormer(folders.FormerCache);
        int pruned = RasterCacheUpkeep.Prune(folders.Cache, scale);
        if (former + pruned > 0) Log.Info($"picture cache: {former} former and {pruned} unused pictures removed; the cache is {folders.Cache}");
    }
}
