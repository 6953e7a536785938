namespace TovikCafe.Art.Workbench;

/// <summary>Everything on the workbench screen that is not a part.</summary>
static class WorkbenchArt
{
    public static void Register(Studio studio)
    {
        Tools.Register(studio);
    }
}
