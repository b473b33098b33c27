/*
 * Lets one set of methods serve three kinds of shop item. Each static instance holds two accessors
 * that return references to profile fields, and a selector that turns the catalogue's records into
 * a sequence of purchase types. An item's id is its position in that sequence, which is what
 * Unowned compares with the owned ids. Grant ends in Equip, which changes the profile and then
 * notifies the kind's topic; storing the profile is left to LocalDataLoader.
 */
namespace Data;

/// <summary>Bikes, characters and pets differ only in where the profile and the catalogue keep them.</summary>
public sealed class ItemKind
{
    public static readonly ItemKind Bike = new(
        ConstSignalName.ChangeBikeSignal,
        profile => ref profile.OwnedBikeList,
        profile => ref profile.CurrentInUseBikeId,
        catalogue => catalogue.bikeList.Select(bike => bike.purchaseType));

    public static readonly ItemKind Character = new(
        ConstSignalName.ChangeCharSignal,
        profile => ref profile.OwnedCharList,
        profile => ref profile.CurrentInUseCharId,
        catalogue => catalogue.charList.Select(character => character.purchaseType));

    public static readonly ItemKind Pet = new(
        ConstSignalName.ChangePetSignal,
        profile => ref profile.OwnedPetList,
        profile => ref profile.CurrentInUsePetId,
        catalogue => catalogue.petList.Select(pet => pet.purchaseType));

    private readonly Field<List<int>> owned;
    private readonly Field<int> equipped;
    private readonly Func<InShopItemParam, IEnumerable<PurchaseType>> purchaseTypes;

    private ItemKind(
        string changeTopic,
        Field<List<int>> owned,
        Field<int> equipped,
        Func<InShopItemParam, IEnumerable<PurchaseType>> purchaseTypes) =>
        (ChangeTopic, this.owned, this.equipped, this.purchaseTypes) = (changeTopic, owned, equipped, purchaseTypes);

    /// <summary>
    /// Returns the field itself by reference, so that one accessor serves both the getter and the
    /// setter. A plain function would hand back a copy of the int, which could not be assigned
    /// through.
    /// </summary>
    private delegate ref T Field<T>(UserLocalData profile);

    public string ChangeTopic { get; }

    public List<int> Owned
    {
        // The profile is looked up at every access, because loading replaces
        // UserLocalData.Instance with the stored record.
        get => owned(UserLocalData.Instance);
        set => owned(UserLocalData.Instance) = value;
    }

    public int EquippedId
    {
        get => equipped(UserLocalData.Instance);
        set => equipped(UserLocalData.Instance) = value;
    }

    public PurchaseType[] PurchaseTypes(InShopItemParam catalogue) => [.. purchaseTypes(catalogue)];

    /// <summary>The ids, ascending, of the items that are obtained in one way and not owned yet.</summary>
    public List<int> Unowned(InShopItemParam catalogue, PurchaseType type) =>
        [.. purchaseTypes(catalogue).Index()
            .Where(item => item.Item == type && !Owned.Contains(item.Index))
            .Select(item => item.Index)];

    public void Equip(int id)
    {
        // Set before the notice, so that an observer that reads EquippedId in response finds the
        // new id.
        EquippedId = id;
        Observer.Instance.Notify(ChangeTopic);
    }

    /// <summary>Adds an item to the collection, even one that is there already, and equips it.</summary>
    public void Grant(int id)
    {
        Owned.Add(id);
        Equip(id);
    }
}
