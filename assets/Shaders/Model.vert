layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 albedo;

uniform mat4 placement;

out vec3 local;
out vec3 place;
out vec3 facing;
out vec3 paint;
out vec4 air;

void main() {
    local = position;
    place = (placement * vec4(position, 1.0)).xyz;
    facing = mat3(placement) * normal;
    paint = albedo;
    float range = length(place.xz) + 1e-3;
    air = vec4(horizonColor(place.xz / range), veilAt(range));
    gl_Position = viewProjection * vec4(place, 1.0);
}
