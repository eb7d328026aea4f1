/*
 * Builds the Resources for a content folder: path aliases, languages and fallback fonts, then
 * templates by path and scenes by name. Other code finds these through the same constants, as
 * Launcher does with SceneNames.Main and Singleton.EnsureExists with a template path, so an entry
 * dropped here fails only when something asks for it.
 */
namespace WennasWay.Game;

/// <summary>Everything that the game loads by name: its content folder, scenes and templates.</summary>
public static class Catalog
{
    public static Resources Create(string contentFolder)
    {
        var resources = new Resources(contentFolder);

        // Pictures are vectors, so one source serves both resolutions.
        resources.AddAlias("Sprites/2726x1536/", "Sprites/");
        resources.AddAlias("Sprites/1136x640/", "Sprites/");

        resources.Languages = [.. Language.All.Select(language => language.Name)];
        resources.FallbackFonts = FontPaths.All;

        resources.AddTemplate(ColliderMgr.TemplatePath, ColliderMgr.PolyCollider);
        resources.AddTemplate(SoftBodyTemplate.Path, SoftBodyTemplate.Build);
        resources.AddTemplate(GameMgr.TemplatePath, GameMgr.BuildTemplate);
        resources.AddTemplate(CreditPanel.TemplatePath, CreditsScreen.InFinale);
        resources.AddTemplate(CreditExit.TemplatePath, CreditsScreen.ExitButton);
        resources.AddTemplate(UIPhoto.CompleteEffect, AlbumScreen.CompleteEffect);

        // Prefabs, EditorTemplates and StageScenes each add their own entries to the same object,
        // so a new prefab or stage belongs there.
        Prefabs.AddTo(resources);
        EditorTemplates.AddTo(resources);

        StageScenes.AddTo(resources);
        resources.AddScene(SceneNames.Main, MainMenuScene.Build);
        resources.AddScene(SceneNames.SelectStage, StageListScene.Build);
        resources.AddScene(SceneNames.MapList, MapListLayout.Build);
        resources.AddScene(SceneNames.MapTool, EditorScene.Build);

        return resources;
    }
}
