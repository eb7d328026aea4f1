/*
 * Turns a skeleton's JSON into a SkeletonData in which bones and slots are referred to by index,
 * not name. The static Read loads the picture sheet and makes a reader for that one file; the
 * instance Read then fills the shared tables in order: bones, slots, skins, clips. Each step looks
 * names up in the tables filled before it, so the order matters. A name that is not found ends the
 * reading with an InvalidDataException.
 */
using System.Text.Json;

namespace WennasWay.Platform.Skeletons;

/// <summary>Reads a skeleton's file (docs/pictures.md), and refuses one that names what it lacks.</summary>
internal sealed class SkeletonReader(string name, Dictionary<string, Picture> sheet)
{
    private const string PlainSkin = "default";

    /// <summary>
    /// A bone's or slot's position here is the index that slots and clips store, so the order of
    /// the file is kept.
    /// </summary>
    private readonly OrderedDictionary<string, Bone> _bones = [];
    private readonly OrderedDictionary<string, Slot> _slots = [];

    public static SkeletonData Read(string file, Resources resources)
    {
        var json = JsonFields.ReadFile(file);
        var sheet = resources.Sheet(json.RequiredText("sheet")).ToDictionary(picture => picture.Name);
        return new SkeletonReader(Path.GetFileNameWithoutExtension(file), sheet).Read(json);
    }

    private SkeletonData Read(JsonElement json)
    {
        // The query is lazy, so each bone is added before the next is read. A parent is thus found
        // only if it stands earlier in the file, which SkeletonData.Pose relies on.
        foreach (var bone in json.Items("bones").Select(ReadBone))
            _bones.Add(bone.Name, bone);
        foreach (var slot in json.Items("slots").Select(ReadSlot))
            _slots.Add(slot.Name, slot);

        var skins = new OrderedDictionary<string, Skin>();
        foreach (var skin in json.Members("skins"))
            skins.Add(skin.Name, ReadSkin(skin.Value.EnumerateObject()));
        // Skeleton falls back on the first skin, so there must be one.
        if (skins.Count == 0)
            skins.Add(PlainSkin, ReadSkin([]));

        var clips = json.Members("animations").ToDictionary(clip => clip.Name, clip => ReadClip(clip.Name, clip.Value));
        var swappedIn = clips.Values.SelectMany(clip => clip.Slots).SelectMany(motion => motion?.Parts ?? []);
        // Drawing looks a part up in whichever skin is worn, so every skin must know each part
        // that a slot shows or a clip swaps in. A hidden part counts as known.
        foreach (var part in _slots.Values.Select(slot => slot.Part).Concat(swappedIn.Select(key => key.Part)))
        {
            if (part is not null && !skins.Values.All(skin => skin.Pictures.ContainsKey(part)))
                throw Missing("part", part);
        }
        return new SkeletonData(name, [.. _bones.Values], [.. _slots.Values], skins, clips);
    }

    private Bone ReadBone(JsonElement json) => new(
        json.RequiredText("name"),
        json.Text("parent") is { } parent ? BoneIndex(parent) : null,
        new Vector2(json.Number("x"), json.Number("y")),
        json.Number("rotation"));

    private Slot ReadSlot(JsonElement json) => new(
        json.RequiredText("name"),
        BoneIndex(json.RequiredText("bone")),
        json.Text("part"),
        json.Number("alpha", 1),
        json.Flag("tinted", true));

    /// <summary>
    /// Starts from the whole sheet, each part showing its own picture. With "hat": "crown", the hat
    /// shows the sheet's crown; with "hat": null it is hidden.
    /// </summary>
    private Skin ReadSkin(IEnumerable<JsonProperty> replacements)
    {
        var pictures = sheet.ToDictionary(part => part.Key, Picture? (part) => part.Value);
        foreach (var replacement in replacements)
        {
            pictures[replacement.Name] = replacement.Value.GetString() is { } part
                ? sheet.GetValueOrDefault(part) ?? throw Missing("part", part)
                : null;
        }
        return new Skin(pictures);
    }

    /// <summary>
    /// The arrays run parallel to the skeleton's bones and slots, with null for one that the clip
    /// leaves at rest.
    /// </summary>
    private Clip ReadClip(string clipName, JsonElement json)
    {
        var bones = new BoneMotion?[_bones.Count];
        foreach (var bone in json.Members("bones"))
            bones[BoneIndex(bone.Name)] = ReadBoneMotion(bone.Value);

        var slots = new SlotMotion?[_slots.Count];
        foreach (var slot in json.Members("slots"))
            slots[SlotIndex(slot.Name)] = ReadSlotMotion(slot.Value);

        // Events stay in the file's order, and Skeleton waits at the first that is not yet due.
        var events = json.Items("events").Select(key => (key[0].GetSingle(), key[1].ToString()));
        return new Clip(clipName, json.Number("duration"), bones, slots, [.. events]);
    }

    private static BoneMotion ReadBoneMotion(JsonElement json) => new(
        ReadTimeline(json, "x"), ReadTimeline(json, "y"), ReadTimeline(json, "rotation"),
        ReadTimeline(json, "scale"), ReadTimeline(json, "scaleX"), ReadTimeline(json, "scaleY"));

    private static SlotMotion ReadSlotMotion(JsonElement json) => new(
        ReadTimeline(json, "alpha"),
        [.. json.Items("part").Select(key => (key[0].GetSingle(), key[1].GetString()))]);

    /// <summary>
    /// An absent or empty list gives null, as a Timeline needs at least one key.
    /// </summary>
    private static Timeline? ReadTimeline(JsonElement json, string property) =>
        json.Items(property).Select(ReadKey).ToArray() is [_, ..] keys ? new Timeline(keys) : null;

    /// <summary>
    /// The curve shapes the way to this key from the one before: after [0, 0], the key [1, 10,
    /// "in"] gives 2.5 at time 0.5.
    /// </summary>
    private static Keyframe ReadKey(JsonElement key) => new(
        key[0].GetSingle(),
        key[1].GetSingle(),
        key.GetArrayLength() > 2 ? Enum.Parse<KeyCurve>(key[2].ToString(), ignoreCase: true) : KeyCurve.Smooth);

    private int BoneIndex(string bone) =>
        _bones.IndexOf(bone) is >= 0 and var index ? index : throw Missing("bone", bone);

    private int SlotIndex(string slot) =>
        _slots.IndexOf(slot) is >= 0 and var index ? index : throw Missing("slot", slot);

    private InvalidDataException Missing(string kind, string what) => new(SkeletonData.Lacks(name, kind, what));
}
