namespace Qorvel.DebugTools;

/// <summary>Edits a value of type <see cref="byte"/>.</summary>
public sealed class ByteSerialization : NumericsSerialization<byte>;

/// <summary>Edits a value of type <see cref="sbyte"/>.</summary>
public sealed class SbyteSerialization : NumericsSerialization<sbyte>;

/// <summary>Edits a value of type <see cref="short"/>.</summary>
public sealed class ShortSerialization : NumericsSerialization<short>;

/// <summary>Edits a value of type <see cref="ushort"/>.</summary>
public sealed class UshortSerialization : NumericsSerialization<ushort>;

/// <summary>Edits a value of type <see cref="int"/>.</summary>
public sealed class IntSerialization : NumericsSerialization<int>;

/// <summary>Edits a value of type <see cref="uint"/>.</summary>
public sealed class UintSerialization : NumericsSerialization<uint>;

/// <summary>Edits a value of type <see cref="long"/>.</summary>
public sealed class LongSerialization : NumericsSerialization<long>;

/// <summary>Edits a value of type <see cref="ulong"/>.</summary>
public sealed class UlongSerialization : NumericsSerialization<ulong>;

/// <summary>Edits a value of type <see cref="float"/>.</summary>
public sealed class FloatSerialization : NumericsSerialization<float>;

/// <summary>Edits a value of type <see cref="double"/>.</summary>
public sealed class DoubleSerialization : NumericsSerialization<double>;

/// <summary>Edits a value of type <see cref="decimal"/>.</summary>
public sealed class DecimalSerialization : NumericsSerialization<decimal>;
