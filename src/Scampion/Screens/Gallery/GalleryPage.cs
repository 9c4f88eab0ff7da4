namespace Scampion.Screens.Gallery;

/// <summary>One page of the gallery: the title shown above it and the builder that puts its widgets on it.</summary>
internal sealed record GalleryPage(string Title, Action<GalleryKit> Build);

/// <summary>The gallery's pages in the order Next walks them; the first is the overview.</summary>
internal static class GalleryPages
{
    public static IReadOnlyList<GalleryPage> All { get; } =
    [
        new("Components", OverviewPage.Build),
        new("Eases", EasesPage.Build),
        new("Text", TextPage.Build),
        new("Words", WordsPage.Build),
        new("Effects", EffectsPage.Build),
        new("Cheeses", CheesesPage.Build),
        new("Hazards", HazardsPage.Build),
        new("Props", PropsPage.Build),
        new("Sound board", SoundBoardPage.Build),
        new("Mouse", MousePage.Build),
        new("HUD", HudPage.Build),
        new("Feedback", FeedbackPage.Build),
        new("Game end", GameEndPage.Build),
        new("Pop-ups", PopUpsPage.Build),
        new("Main menu", MainMenuPage.Build),
        new("Set selection", SetSelectionPage.Build),
        new("Level selection", LevelSelectionPage.Build),
        new("Finale", FinalePage.Build),
    ];
}
