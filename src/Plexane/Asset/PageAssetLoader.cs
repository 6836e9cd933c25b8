/*
 * Builds a PlexaneSaveData in two passes over a folder. Load first has ReadIndex create the view
 * states and pages as empty shells, then runs ReadItems for the other files, which fill those
 * shells through Add. All of this writes to the one asset object, and ReadItems looks up names and
 * breakpoints there, so the index must be read first. Problems are gathered per file in a
 * ContentErrors and thrown together once that file has been worked through.
 */
using System.Reflection;

namespace Plexane;

/// <summary>
/// Reads the page asset from a content folder: "index.json" lists the pages, and every other file adds items to them.
/// Each static field of type Template&lt;ViewElement&gt; can be placed, under the template's name.
/// </summary>
public sealed class PageAssetLoader
{
    const int SortStep = 10;

    readonly string folder;
    readonly Type[] types;
    /// <summary>
    /// A lookup, unlike a dictionary, accepts several templates under one name and gives an empty
    /// sequence for an unknown one, so Add can tell the two mistakes apart.
    /// </summary>
    readonly ILookup<string, Template<ViewElement>> templates;
    readonly PlexaneSaveData asset = new();

    PageAssetLoader(string folder, Type[] types)
    {
        (this.folder, this.types) = (folder, types);
        // Static fields of an open generic type cannot be read by reflection, so such types are
        // skipped. Static fields that a type merely inherits are not returned by GetFields with
        // these flags. Distinct lets two fields share one template without making its name
        // ambiguous.
        templates = types.Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Template<ViewElement>))
            .Select(field => (Template<ViewElement>)field.GetValue(null)!)
            .Distinct()
            .ToLookup(template => template.Name);
    }

    string IndexPath => $"{folder}/index.json";

    /// <param name="types">Searched for templates and for the handlers of buttons.</param>
    /// <exception cref="ContentException">Lists everything that is wrong in all the files.</exception>
    public static PlexaneSaveData Load(string folder, params Type[] types)
    {
        var loader = new PageAssetLoader(folder, types);
        loader.ReadIndex();
        // The index is left out by comparing path text, so Content.List must give paths in the
        // same form as IndexPath.
        Content.LoadAll(Content.List(folder).Where(path => path != loader.IndexPath)
            .Select<string, Action>(path => () => loader.ReadItems(path)));
        return loader.asset;
    }

    void ReadIndex()
    {
        var index = Content.Load<PageIndexFile>(IndexPath);
        asset.globalSetting.userBreakPoints.AddRange(index.breakPoints);
        asset.viewStates.AddRange(
            index.states.Select(name => new PlexaneSaveData.ViewStateSaveData(default, new ViewState { name = name })));

        IEnumerable<ViewPage> fullPages = index.fullPages.Select(page => new ViewPage
        {
            name = page.name, viewState = page.state, viewPageTransitionTimingType = page.timing,
            customPageTransitionWaitTime = page.wait,
        });
        // The place in the list decides the stacking: the first overlay gets (0 + 1) * 10 = 10 and
        // the second gets 20. An overlay without an entry in overlayStates gets "", which the
        // check below accepts as having no state.
        IEnumerable<ViewPage> overlays = index.overlays.Select((name, place) => new ViewPage
        {
            name = name,
            viewPageType = ViewPageType.Overlay,
            viewState = index.overlayStates.GetValueOrDefault(name, ""),
            canvasSortOrder = (place + 1) * SortStep,
            hidesPageBeneath = index.covering.Contains(name),
        });
        asset.viewPages.AddRange(fullPages.Concat(overlays).Select(page => new PlexaneSaveData.ViewPageSaveData(default, page)));

        var errors = new ContentErrors(IndexPath);
        errors.RequireUnique(index.states, "states");
        errors.RequireUnique(index.breakPoints, "breakPoints");
        // Full pages and overlays share one set of names, because ReadItems finds a page by name
        // alone and would take the first match.
        errors.RequireUnique(asset.viewPages.Select(entry => entry.viewPage.name), "pages");
        foreach ((_, ViewPage page) in asset.viewPages)
            errors.Require(page.viewState == "" || index.states.Contains(page.viewState), page.name,
                $"there is no state {page.viewState}");
        // The query above only looks names up by overlay, so without these checks a misspelt name
        // in overlayStates or covering would be ignored silently.
        foreach (string name in index.overlayStates.Keys)
            errors.Require(index.overlays.Contains(name), "overlayStates", $"there is no overlay {name}");
        foreach (string name in index.covering)
            errors.Require(index.overlays.Contains(name), "covering", $"there is no overlay {name}");
        errors.ThrowIfAny();
    }

    void ReadItems(string path)
    {
        var file = Content.Load<PageItemsFile>(path);
        var errors = new ContentErrors(path);
        foreach ((string name, List<PageItemsFile.Item> items) in file.states)
            Add(asset.viewStates.Find(entry => entry.viewState.name == name)?.viewState, items, $"states.{name}", errors);
        foreach ((string name, List<PageItemsFile.Item> items) in file.pages)
            Add(asset.viewPages.Find(entry => entry.viewPage.name == name)?.viewPage, items, $"pages.{name}", errors);
        errors.ThrowIfAny();
    }

    /// <summary>
    /// Keeps viewPageItems sorted by sortingOrder. An unknown view or template is reported and
    /// skipped, so the file's other problems still come to light.
    /// </summary>
    void Add(View? view, List<PageItemsFile.Item> entries, string place, ContentErrors errors)
    {
        if (view is null)
        {
            errors.Add(place, $"it is not listed in {IndexPath}");
            return;
        }

        foreach (PageItemsFile.Item entry in entries)
        {
            string itemPlace = $"{place}.{entry.template}";
            if (templates[entry.template].ToArray() is not [Template<ViewElement> template])
            {
                errors.Add(itemPlace,
                    templates.Contains(entry.template) ? "several templates have this name" : "there is no such template");
                continue;
            }

            // One reader per item, so that each complaint carries that item's place.
            var reader = new PageItemReader(template, types, asset.globalSetting, problem => errors.Add(itemPlace, problem));
            ViewPageItem item = reader.Read(entry);
            errors.Require(view.viewPageItems.TrueForAll(other => other.displayName != item.displayName), itemPlace,
                $"{view.name} already has an item named {item.displayName}");

            // Overlays place their items in list order, so the order is settled here, whichever file an item came from.
            int before = view.viewPageItems.FindLastIndex(other => other.sortingOrder <= item.sortingOrder);
            // FindLastIndex gives -1 when nothing sorts before the item. With orders 0, 0, 5, a
            // new 0 goes in at index 2, after its equals, and a new -1 at index 0.
            view.viewPageItems.Insert(before + 1, item);
        }
    }
}
