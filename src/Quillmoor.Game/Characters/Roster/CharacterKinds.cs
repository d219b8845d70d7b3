namespace Quillmoor.Characters;

// The kinds of map figure. They differ only in name: each is the root of its own templates.
public sealed class ZovizPerson : BaseCharacter;

public sealed class VodivoPerson : BaseCharacter;

public sealed class HorsePerson : BaseCharacter;

public sealed class GrandBillPerson : BaseCharacter;

public sealed class CatPerson : BaseCharacter;

public sealed class GiraffePerson : BaseCharacter;

public sealed class LionPerson : BaseCharacter;

public sealed class PantherPerson : BaseCharacter;

public sealed class TigerPerson : BaseCharacter;

public sealed class ZebraPerson : BaseCharacter;

public sealed class CarObject : BaseCharacter;

public sealed class PickupCar : BaseCharacter;
