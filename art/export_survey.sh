#!/usr/bin/env bash
# Photographs the three places of Dr Amadi's survey, and marks each with a cross. Build the tools first.
set -euo pipefail
cd "$(dirname "$0")/.."
mkdir -p content/Pictures/Survey

# The region's scene with all its ground in place, and no droplets.
bay=content/Regions/SurveyedBay.scene.yaml
trap 'rm -f "$bay"' EXIT
sed 's/streamed: true/streamed: false/; /^Droplets:/,$d' content/Regions/Rockpools.scene.yaml > "$bay"

photograph() {
  local out=content/Pictures/Survey/$1.png
  dotnet run --project tools/Quillmoor.Tools --no-build -- view Regions/SurveyedBay --out "$out" \
    --size 748x580 --yaw "$3" --pitch 24 --target "$2" --distance 12 > /dev/null
  convert "$out" -crop 748x580+0+0 +repage \( +clone -sepia-tone 85% \) -compose blend -define compose:args=65 -composite \
    -stroke '#D9534A' -strokewidth 13 -draw 'stroke-linecap round path "M338,266 L412,322 M410,262 L340,326"' -colors 128 -strip "$out"
}

photograph Huts 232.2,1.7,19.6 18
photograph Wreck 253.8,0.7,15.6 -32
photograph Telescope 249.4,3.7,26 -12
