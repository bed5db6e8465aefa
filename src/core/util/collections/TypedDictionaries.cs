/*
 * Closes SerializableDictionary over five key types (string, int, SceneObject, Transform and
 * Color), each paired with the same eleven value types. The classes add no members, so what they
 * do comes from the base class, and a change there reaches all of them. None declares a
 * constructor and C# does not inherit constructors, so an instance is created through the
 * parameterless one and filled afterwards. A new pair needs just one more line of the same shape,
 * with the key type first in both the name and the type arguments.
 */
using System.Text.Json.Nodes;

namespace Qorvel.Core;

// Named forms of the serialisable dictionary, for the fields of settings assets and components: <Key><Value>Dictionary.

public sealed class StringStringDictionary : SerializableDictionary<string, string>;
/// <summary>
/// The key comes first: this maps a string to an int, while IntStringDictionary maps an int to a
/// string. The two are unrelated types, and neither can stand in for the other.
/// </summary>
public sealed class StringIntDictionary : SerializableDictionary<string, int>;
/// <summary>
/// An instance can be passed wherever a SerializableDictionary of string and float is expected, but
/// not the reverse: a plain instance of the base does not fit a field of this type.
/// </summary>
public sealed class StringFloatDictionary : SerializableDictionary<string, float>;
public sealed class StringBoolDictionary : SerializableDictionary<string, bool>;
public sealed class StringVector2Dictionary : SerializableDictionary<string, Vector2>;
public sealed class StringVector3Dictionary : SerializableDictionary<string, Vector3>;
public sealed class StringVector4Dictionary : SerializableDictionary<string, Vector4>;
public sealed class StringSceneObjectDictionary : SerializableDictionary<string, SceneObject>;
public sealed class StringTransformDictionary : SerializableDictionary<string, Transform>;
public sealed class StringColorDictionary : SerializableDictionary<string, Color>;
/// <summary>
/// JsonObject is a mutable reference type, so two entries that hold the same object see each
/// other's changes.
/// </summary>
public sealed class StringJSONDictionary : SerializableDictionary<string, JsonObject>;

public sealed class IntStringDictionary : SerializableDictionary<int, string>;
/// <summary>
/// Key and value are both int here, so the compiler cannot catch the two being passed in the wrong
/// order.
/// </summary>
public sealed class IntIntDictionary : SerializableDictionary<int, int>;
public sealed class IntFloatDictionary : SerializableDictionary<int, float>;
public sealed class IntBoolDictionary : SerializableDictionary<int, bool>;
public sealed class IntVector2Dictionary : SerializableDictionary<int, Vector2>;
public sealed class IntVector3Dictionary : SerializableDictionary<int, Vector3>;
public sealed class IntVector4Dictionary : SerializableDictionary<int, Vector4>;
public sealed class IntSceneObjectDictionary : SerializableDictionary<int, SceneObject>;
public sealed class IntTransformDictionary : SerializableDictionary<int, Transform>;
public sealed class IntColorDictionary : SerializableDictionary<int, Color>;
/// <summary>
/// The value must be a JSON object. A bare array or number is a JsonArray or JsonValue in
/// System.Text.Json and has to be wrapped in an object first.
/// </summary>
public sealed class IntJSONDictionary : SerializableDictionary<int, JsonObject>;

public sealed class SceneObjectStringDictionary : SerializableDictionary<SceneObject, string>;
public sealed class SceneObjectIntDictionary : SerializableDictionary<SceneObject, int>;
public sealed class SceneObjectFloatDictionary : SerializableDictionary<SceneObject, float>;
public sealed class SceneObjectBoolDictionary : SerializableDictionary<SceneObject, bool>;
public sealed class SceneObjectVector2Dictionary : SerializableDictionary<SceneObject, Vector2>;
public sealed class SceneObjectVector3Dictionary : SerializableDictionary<SceneObject, Vector3>;
public sealed class SceneObjectVector4Dictionary : SerializableDictionary<SceneObject, Vector4>;
/// <summary>
/// Key and value share a type, so the direction of the mapping shows only in the order of the
/// arguments, key before value.
/// </summary>
public sealed class SceneObjectSceneObjectDictionary : SerializableDictionary<SceneObject, SceneObject>;
public sealed class SceneObjectTransformDictionary : SerializableDictionary<SceneObject, Transform>;
public sealed class SceneObjectColorDictionary : SerializableDictionary<SceneObject, Color>;
public sealed class SceneObjectJSONDictionary : SerializableDictionary<SceneObject, JsonObject>;

public sealed class TransformStringDictionary : SerializableDictionary<Transform, string>;
public sealed class TransformIntDictionary : SerializableDictionary<Transform, int>;
public sealed class TransformFloatDictionary : SerializableDictionary<Transform, float>;
public sealed class TransformBoolDictionary : SerializableDictionary<Transform, bool>;
public sealed class TransformVector2Dictionary : SerializableDictionary<Transform, Vector2>;
public sealed class TransformVector3Dictionary : SerializableDictionary<Transform, Vector3>;
public sealed class TransformVector4Dictionary : SerializableDictionary<Transform, Vector4>;
public sealed class TransformSceneObjectDictionary : SerializableDictionary<Transform, SceneObject>;
public sealed class TransformTransformDictionary : SerializableDictionary<Transform, Transform>;
public sealed class TransformColorDictionary : SerializableDictionary<Transform, Color>;
public sealed class TransformJSONDictionary : SerializableDictionary<Transform, JsonObject>;

public sealed class ColorStringDictionary : SerializableDictionary<Color, string>;
public sealed class ColorIntDictionary : SerializableDictionary<Color, int>;
public sealed class ColorFloatDictionary : SerializableDictionary<Color, float>;
public sealed class ColorBoolDictionary : SerializableDictionary<Color, bool>;
public sealed class ColorVector2Dictionary : SerializableDictionary<Color, Vector2>;
public sealed class ColorVector3Dictionary : SerializableDictionary<Color, Vector3>;
public sealed class ColorVector4Dictionary : SerializableDictionary<Color, Vector4>;
public sealed class ColorSceneObjectDictionary : SerializableDictionary<Color, SceneObject>;
public sealed class ColorTransformDictionary : SerializableDictionary<Color, Transform>;
public sealed class ColorColorDictionary : SerializableDictionary<Color, Color>;
public sealed class ColorJSONDictionary : SerializableDictionary<Color, JsonObject>;
